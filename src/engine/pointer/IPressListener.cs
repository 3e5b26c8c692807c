namespace Grimwick.Engine;

public interface IPressListener : IPointerListener
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every down, wherever the pointer is by then.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After the up, if the pointer is still on this object.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
