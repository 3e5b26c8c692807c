namespace Grimwick.Adventure;

/// <summary>What the player is pointing at and has asked for.</summary>
public static class PlayerInput
{
    /// <summary>The hotspot that is pointed at, or else the one that the character is walking to.</summary>
    public static Hotspot? Selected => Director.Pointed.OrNull() ?? Director.Errand?.Hotspot.OrNull();

    private static PlayerDirector Director => World.Shared<PlayerDirector>();

    /// <summary>Lets go of the hotspot until the pointer finds it again. Its label goes at once, or fades.</summary>
    public static void DeselectHotspot(bool instantly)
    {
        Director.Pointed = null;
        if (instantly)
            Menus.HideHotspotMenus();
    }

    /// <summary>Forgets the click on a hotspot that the character has not yet reached.</summary>
    public static void ResetPendingClick() => Director.Errand = null;

    /// <summary>The press that is under way, even one of this very frame, does not count as a click.</summary>
    public static void ResetMouseClick() => Director.ForgetPress();

    /// <summary>The character stops following the held pointer.</summary>
    public static void ResetDragMovement() => Director.IsLeading = false;

    internal static void Listen() => World.Shared<PlayerDirector>();
}
