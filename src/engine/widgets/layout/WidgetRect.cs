namespace Grimwick.Engine;

/// <summary>
/// A rectangle inside its parent's, in canvas units with y up. The object's scale and z rotation act about the pivot; its
/// position is not used.
/// </summary>
public sealed class WidgetRect : Component
{
    private Vector2? pivot;

    public Anchors Anchor { get; set; } = Anchors.At(Alignment.Center);

    /// <summary>In fractions of the rectangle. Unless set it follows the anchor, so that a corner meets its corner.</summary>
    public Vector2 Pivot { get => pivot ?? (Anchor.Min + Anchor.Max) / 2; set => pivot = value; }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Added to the size that the anchors span.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Taken off the left, top, right and bottom.</summary>
    public Vector4 Margin { get; set; }

    /// <summary>The bottom left corner, from the lower anchor. Setting it leaves the opposite corner where it is.</summary>
    [RunTime]
    public Vector2 LowerOffset { get => Offset - Size * Pivot; set => SetCorners(value, UpperOffset); }

    /// <summary>The top right corner, from the upper anchor. Setting it leaves the opposite corner where it is.</summary>
    [RunTime]
    public Vector2 UpperOffset { get => LowerOffset + Size; set => SetCorners(LowerOffset, value); }

    /// <summary>The pivot, in pixels from the bottom left of the screen.</summary>
    [RunTime]
    public Vector2 ScreenPosition
    {
        get => Placement.ToScreen.Translation;
        set
        {
            Placement parent = Placement.Of(Owner.Parent);
            Offset += parent.PointToLocal(value) - parent.PointToLocal(ScreenPosition) ?? Vector2.Zero;
        }
    }

    public Placement Placement => Placement.Of(Owner);

    /// <summary>The size that comes of anchors, size and margin together.</summary>
    public Vector2 ActualSize => Placement.Local.Size;

    /// <summary>In pixels from the bottom left.</summary>
    public Rect ScreenBounds => Placement.Bounds;

    /// <summary>The object's rectangle. One that has none is given one that fills the parent.</summary>
    public static WidgetRect Of(SceneObject owner) =>
        owner.Get<WidgetRect>() ?? owner.Add<WidgetRect>(static rect => rect.Anchor = Anchors.Fill);

    /// <summary>Sets the actual width, whatever the anchors span.</summary>
    public void SetWidth(float width) => SetLength(0, width);

    public void SetHeight(float height) => SetLength(1, height);

    internal void SetLength(int axis, float length)
    {
        Vector2 size = Size;
        size[axis] = length - Stretch(Placement.Of(Owner.Parent).Local.Size)[axis];
        Size = size;
    }

    internal Rect Within(Rect parent)
    {
        Vector2 min = parent.Min + parent.Size * Anchor.Min + LowerOffset + new Vector2(Margin.X, Margin.W);
        Vector2 size = Vector2.Max(Stretch(parent.Size) + Size, Vector2.Zero);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    private Vector2 Stretch(Vector2 parentSize) =>
        parentSize * (Anchor.Max - Anchor.Min) - new Vector2(Margin.X + Margin.Z, Margin.Y + Margin.W);

    private void SetCorners(Vector2 lower, Vector2 upper) => (Size, Offset) = (upper - lower, lower + (upper - lower) * Pivot);
}
