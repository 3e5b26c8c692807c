namespace Grimwick.Adventure;

/// <summary>A part of a menu that code can find by its object's name.</summary>
public class MenuElement : Component
{
    /// <summary>In canvas units.</summary>
    [RunTime]
    public virtual Vector2 Size { get => WidgetRect.Of(Owner).Size; set => WidgetRect.Of(Owner).Size = value; }
}
