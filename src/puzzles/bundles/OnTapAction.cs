using Grimwick.Puzzles;

namespace Quelt;

/// <summary>
/// Runs a bundle when a pointer goes down on its collider or widget; inside a close-up, only once the view has come to rest there.
/// </summary>
public class OnTapAction : Component, IPressListener
{
    public UniversalAction? onTapDownAction;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (CloseUp.Shows(this))
            onTapDownAction?.Execute(Transform);
    }
}
