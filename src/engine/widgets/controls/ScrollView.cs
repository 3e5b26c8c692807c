namespace Grimwick.Engine;

/// <summary>
/// Shows a part of something taller, clipped to its own rectangle. Wheel, drag, keys and the right stick move it.
/// </summary>
public sealed class ScrollView : Widget, IDragListener
{
    private const float ShortestThumb = 24;

    /// <summary>A child, which the view hangs from its top edge.</summary>
    public WidgetRect? Content { get; set; }

    /// <summary>Moves down its parent to show the place, and is hidden while everything fits.</summary>
    public WidgetRect? Thumb { get; set; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition { get; set => field = Scalars.Clamp01(value); } = 1;

    /// <summary>How much of the content does not fit, in canvas units.</summary>
    public float Overflow => Content.Exists() ? MathF.Max(Content.ActualSize.Y - Placement.Local.Height, 0) : 0;

    /// <summary>Goes further down the content by so many canvas units.</summary>
    public void ScrollBy(float distance)
    {
        if (Overflow is > 0 and var overflow)
            VerticalPosition -= distance / overflow;
    }

    /// <summary>Scrolls no further than it takes to show the widget.</summary>
    public void Reveal(Widget widget)
    {
        Rect view = Placement.Bounds, wanted = widget.Placement.Bounds;
        ScrollBy((MathF.Max(view.Y - wanted.Y, 0) - MathF.Max(wanted.Max.Y - view.Max.Y, 0)) / Canvas.PixelsPerUnit);
        PlaceContent();
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        // The content follows the pointer, but the thumb goes the other way.
        bool onThumb = Thumb.Exists() && pointer.Pressed is { } pressed && pressed.IsWithin(Thumb.Owner);
        if (!onThumb)
            ScrollBy(pointer.Delta.Y / Canvas.PixelsPerUnit);
        else if (Placement.Of(Thumb!.Owner.Parent).Bounds.Height - Thumb.ScreenBounds.Height is > 0 and var travel)
            VerticalPosition += pointer.Delta.Y / travel;
    }

    internal void PlaceContent()
    {
        if (!Content.Exists())
            return;
        float overflow = Overflow;
        Hang(Content, 1, Content.ActualSize.Y);
        Content.Offset = Content.Offset with { Y = overflow * (1 - VerticalPosition) };

        if (!Thumb.Exists())
            return;
        Thumb.Owner.SetActive(overflow > 0);
        float track = Placement.Of(Thumb.Owner.Parent).Local.Height;
        if (overflow > 0)
            Hang(Thumb, VerticalPosition, MathF.Max(track * (1 - overflow / Content.ActualSize.Y), ShortestThumb));
    }

    private static void Hang(WidgetRect rect, float at, float height)
    {
        rect.Anchor = new Anchors(rect.Anchor.Min with { Y = at }, rect.Anchor.Max with { Y = at });
        rect.Pivot = rect.Pivot with { Y = at };
        rect.SetHeight(height);
    }
}
