namespace Grimwick.Adventure;

/// <summary>Actions to go through in order, whether kept in a scene or as an asset.</summary>
public interface IActionList
{
    List<StoryAction> Actions { get; }

    /// <summary>Runs beside the player's own doings instead of as a cutscene.</summary>
    bool Background { get; }

    bool Skippable { get; }

    /// <summary>The values of the parameters that the caller does not give.</summary>
    ActionParameters Parameters { get; }
}
