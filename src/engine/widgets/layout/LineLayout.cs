namespace Grimwick.Engine;

/// <summary>
/// Lines up the active children that have a <see cref="WidgetRect"/>. Each keeps its own size; one whose size across the line
/// is 0 is stretched across it.
/// </summary>
public abstract class LineLayout : Component
{
    private readonly int along;

    private protected LineLayout(int along) => this.along = along;

    public float Spacing { get; set; }

    /// <summary>Left, top, right and bottom.</summary>
    public Vector4 Padding { get; set; }

    /// <summary>Where the children stand when there is room to spare.</summary>
    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Keeps this rectangle as long as the line.</summary>
    public bool FitContent { get; set; }

    private int Across => 1 - along;

    private Vector2 LowerPadding => new(Padding.X, Padding.W);

    private Vector2 UpperPadding => new(Padding.Z, Padding.Y);

    /// <summary>Comes first, because a wrapped label needs its width before it knows its height.</summary>
    internal void SizeChildren()
    {
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is not { } member)
                continue;
            bool stretched = member.Size[Across] == 0;
            Vector2 min = Alignment.ToFractions(), max = min;
            if (stretched)
                (min[Across], max[Across]) = (0, 1);
            member.Anchor = new Anchors(min, max);
            member.Margin = !stretched ? Vector4.Zero
                : Padding * (along == 0 ? new Vector4(0, 1, 0, 1) : new Vector4(1, 0, 1, 0));
        }
    }

    internal void PlaceChildren()
    {
        float length = -Spacing;
        for (int i = 0; i < Owner.Children.Count; i++)
            length += Member(i)?.Size[along] + Spacing ?? 0;
        length = MathF.Max(length, 0);
        if (FitContent)
            WidgetRect.Of(Owner).SetLength(along, length + (LowerPadding + UpperPadding)[along]);

        Vector2 place = Alignment.ToFractions();
        Vector2 inset = LowerPadding * (Vector2.One - place) - UpperPadding * place;
        float done = 0;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is not { } member)
                continue;

            // A row reads from the left, but a column from the top, which is against the y axis.
            float size = member.Size[along];
            Vector2 lower = default;
            lower[along] = inset[along] - length * place[along] + (along == 0 ? done : length - done - size);
            lower[Across] = member.Size[Across] == 0 ? 0 : (inset - member.Size * place)[Across];
            member.Offset = lower + member.Size * member.Pivot;
            done += size + Spacing;
        }
    }

    private WidgetRect? Member(int index) => Owner.Children[index] is { IsActive: true } child ? child.Get<WidgetRect>() : null;
}
