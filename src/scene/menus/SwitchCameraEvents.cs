using Grimwick.Adventure;
using Grimwick.Puzzles;

namespace Grimwick.Presentation;

/// <summary>Clears the screen for a new view: the hotspot's label goes, and outside close-ups so does the inventory.</summary>
public class SwitchCameraEvents : Component
{
    public string inventoryMenuName = "Inventory";

    protected override void OnEnable() => StoryEvents.Current.CameraSwitched += OnCameraSwitched;

    protected override void OnDisable() => StoryEvents.Current.CameraSwitched -= OnCameraSwitched;

    private void OnCameraSwitched(GameCamera? from, GameCamera? to, float seconds)
    {
        PlayerInput.DeselectHotspot(instantly: false);
        Menus.HideHotspotMenus();
        if (CloseUp.currentCloseUpStack.Count == 0)
            Menus.Named(inventoryMenuName)?.TurnOff();
    }
}
