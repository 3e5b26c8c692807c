namespace Grimwick.Adventure;

/// <summary>Shows the item in hand: by name, and as an icon that goes with the pointer.</summary>
public sealed class ItemInHandView : MenuView
{
    public Label? Label { get; set; }

    public Image? Icon { get; set; }

    public Image? AtPointer { get; set; }

    protected override void Refresh()
    {
        AtPointer?.Enabled = Pointer.IsPresent;
        AtPointer?.Area.ScreenPosition = Pointer.Position;
        if (Inventory.Selected is not { } item)
            return;
        Label?.Text = item.Label.Current;
        Icon?.Sprite = item.Icon;
        AtPointer?.Sprite = item.Icon;
    }
}
