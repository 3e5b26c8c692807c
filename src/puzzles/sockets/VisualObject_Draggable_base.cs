/*
 * Leaves the pointer callbacks to its subclasses, while snapping to poses, tweens and reports of
 * completed moves come from the class it extends.
 */
namespace Quelt.Puzzles;

/// <summary>A piece that follows a pointer.</summary>
public abstract class VisualObject_Draggable_base : VisualObject_Snapped, IPressListener, IDragListener
{
    public abstract void OnPointerDown(PointerEvent pointer);

    public abstract void OnBeginDrag(PointerEvent pointer);

    public abstract void OnDrag(PointerEvent pointer);

    public abstract void OnPointerUp(PointerEvent pointer);

    public abstract void OnEndDrag(PointerEvent pointer);
}
