/*
 * Each refresh copies the selected hotspot's name to the label, then moves the owner's area over
 * the hotspot; without a selection, a label or a camera it leaves everything as it was.
 */
namespace Grimwick.Adventure;

/// <summary>Names the selected hotspot, above its icon position and always whole on the screen.</summary>
public sealed class HotspotLabelView : MenuView
{
    // In canvas units.
    private const float Padding = 20;
    private const float Lift = 14;
    private const float ScreenMargin = 10;

    public Label? Label { get; set; }

    protected override void Refresh()
    {
        if (PlayerInput.Selected is not { } hotspot || Label is null || Camera.Main is not { } camera)
            return;
        WidgetRect area = WidgetRect.Of(Owner);
        if (Label.Text != hotspot.Label.Current)
        {
            Label.Text = hotspot.Label.Current;
            area.SetWidth(Label.PreferredSize.X + 2 * Padding);
        }

        Vector2 half = area.ScreenBounds.Size / 2, edge = half + new Vector2(ScreenMargin * Canvas.PixelsPerUnit);
        Vector2 centre = camera.WorldToScreen(hotspot.WorldIconPosition).AsVector2();
        centre.Y += half.Y + Lift * Canvas.PixelsPerUnit;
        // Moving by the difference between the wanted and the present centre works whichever point
        // of the area ScreenPosition refers to.
        area.ScreenPosition += Vector2.Clamp(centre, edge, Screen.Size - edge) - area.ScreenBounds.Center;
    }
}
