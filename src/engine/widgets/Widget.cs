namespace Grimwick.Engine;

/// <summary>Something on a canvas. It fills its object's <see cref="WidgetRect"/>, or else the parent's.</summary>
public abstract class Widget : Component
{
    /// <summary>Whether the pointer stops here, or reaches what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The object's rectangle. One that has none is given one that fills the parent.</summary>
    public WidgetRect Area => WidgetRect.Of(Owner);

    public Placement Placement => Placement.Of(Owner);
}
