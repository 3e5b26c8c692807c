namespace Grimwick.Adventure;

/// <summary>A bar that shows progress. Its width counts in percent of its parent's, from the left.</summary>
public sealed class TimerElement : MenuElement
{
    [RunTime]
    public override Vector2 Size
    {
        get => new(WidgetRect.Of(Owner).Anchor.Max.X * 100, base.Size.Y);
        set
        {
            WidgetRect bar = WidgetRect.Of(Owner);
            bar.Anchor = new Anchors(bar.Anchor.Min with { X = 0 }, bar.Anchor.Max with { X = value.X / 100 });
            bar.Size = value with { X = 0 };
        }
    }
}
