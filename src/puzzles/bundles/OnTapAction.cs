namespace Quelt;

/// <summary>Runs a bundle when a pointer goes down on its collider or widget.</summary>
public class OnTapAction : Component, IPressListener
{
    public UniversalAction? onTapDownAction;

    public virtual void OnPointerDown(PointerEvent pointer) => onTapDownAction?.Execute(Transform);
}
