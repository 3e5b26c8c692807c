/*
 * Passes each pointer callback on to the list of calls of its kind, through one helper. As it
 * implements all three listener interfaces, the search in PointerTrack stops at its object for
 * hovers, presses and drags alike, even where the lists are empty.
 */
namespace Grimwick.Engine;

/// <summary>Wires pointer events to calls in content. A method that takes a <see cref="PointerEvent"/> is given it.</summary>
public sealed class PointerCalls : Component, IHoverListener, IPressListener, IDragListener
{
    public List<MethodCall> Enter { get; set; } = [];

    public List<MethodCall> Exit { get; set; } = [];

    public List<MethodCall> Down { get; set; } = [];

    public List<MethodCall> Up { get; set; } = [];

    public List<MethodCall> Click { get; set; } = [];

    public List<MethodCall> BeginDrag { get; set; } = [];

    public List<MethodCall> Drag { get; set; } = [];

    public List<MethodCall> EndDrag { get; set; } = [];

    void IHoverListener.OnPointerEnter(PointerEvent pointer) => Call(Enter, pointer);

    void IHoverListener.OnPointerExit(PointerEvent pointer) => Call(Exit, pointer);

    void IPressListener.OnPointerDown(PointerEvent pointer) => Call(Down, pointer);

    void IPressListener.OnPointerUp(PointerEvent pointer) => Call(Up, pointer);

    void IPressListener.OnPointerClick(PointerEvent pointer) => Call(Click, pointer);

    void IDragListener.OnBeginDrag(PointerEvent pointer) => Call(BeginDrag, pointer);

    void IDragListener.OnDrag(PointerEvent pointer) => Call(Drag, pointer);

    void IDragListener.OnEndDrag(PointerEvent pointer) => Call(EndDrag, pointer);

    private static void Call(List<MethodCall> calls, PointerEvent pointer)
    {
        // The count is read anew in each turn, so a call may add to its own list, where foreach
        // would throw. What it adds at the end runs in this same pass.
        for (int i = 0; i < calls.Count; i++)
            calls[i].Invoke(pointer);
    }
}
