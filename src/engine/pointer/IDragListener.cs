namespace Grimwick.Engine;

public interface IDragListener : IPointerListener
{
    /// <summary>Once the held pointer has moved a few pixels.</summary>
    void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>In each frame in which the pointer moves.</summary>
    void OnDrag(PointerEvent pointer) { }

    /// <summary>After the up.</summary>
    void OnEndDrag(PointerEvent pointer) { }
}
