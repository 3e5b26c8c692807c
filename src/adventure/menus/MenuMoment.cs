namespace Grimwick.Adventure;

/// <summary>When a menu that is turned on and unlocked shows.</summary>
public enum MenuMoment
{
    Always,

    /// <summary>In play and in cutscenes, unless the game is paused or a document is open.</summary>
    Running,

    /// <summary>While the player is in control and no document is open.</summary>
    Gameplay,

    /// <summary>In gameplay, while a hotspot is selected.</summary>
    Hotspot,

    /// <summary>In gameplay, while an item is in hand.</summary>
    ItemInHand,
    Speech,
    Document,

    /// <summary>During a cutscene that may be skipped.</summary>
    Skippable,
}
