using Grimwick.Adventure;

namespace Grimwick.Presentation;

/// <summary>Keeps a menu's centre at one place on the screen, whatever the window's size.</summary>
public sealed class MenuForceRatio : Component
{
    public string menuName = "";

    /// <summary>In fractions of the screen, from the bottom left.</summary>
    public Vector2 menuScreenSpacePosition;

    public bool useAspectRatio;

    private Menu? cachedMenu;

    protected override void OnFrame()
    {
        cachedMenu = cachedMenu.OrNull() ?? Menus.Named(menuName);
        cachedMenu?.SetCentre(menuScreenSpacePosition * Screen.Size, useAspectRatio);
    }
}
