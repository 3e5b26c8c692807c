namespace Grimwick.Engine;

/// <summary>
/// A widget with all that its parents hand down to it. <paramref name="Clip"/> is in pixels from the bottom left.
/// </summary>
public readonly record struct PlacedWidget(Widget Widget, Placement Placement, Rect Clip, float Alpha, bool BlocksPointer)
{
    public bool Blocks(Vector2 screenPoint) =>
        BlocksPointer && Widget.IsLive && Clip.Contains(screenPoint) && Placement.Contains(screenPoint);
}
