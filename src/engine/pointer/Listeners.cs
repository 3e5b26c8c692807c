namespace Grimwick.Engine;

/// <summary>
/// A component that hears of pointers on its widget or collider, or on one below it that has no such listener of its own.
/// It implements only the calls that it needs.
/// </summary>
public interface IPointerListener;

public interface IHoverListener : IPointerListener
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

public interface IPressListener : IPointerListener
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every down, wherever the pointer is by then.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After the up, if the pointer is still on this object.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

public interface IDragListener : IPointerListener
{
    /// <summary>Once the held pointer has moved a few pixels.</summary>
    void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>In each frame in which the pointer moves.</summary>
    void OnDrag(PointerEvent pointer) { }

    /// <summary>After the up.</summary>
    void OnEndDrag(PointerEvent pointer) { }
}
