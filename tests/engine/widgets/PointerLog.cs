/*
 * Keeps an object's pointer events as short words, which a test reads back as one line through
 * ToString. The handlers pass through Note, which drops a word equal to the one before it, so the
 * line does not depend on how many frames a drag lasted.
 */
namespace Grimwick.Engine.Tests;

/// <summary>Writes down the pointer events that its object gets, leaving out a repeat of the last one.</summary>
public sealed class PointerLog : Component, IHoverListener, IPressListener, IDragListener
{
    private readonly List<string> events = [];

    public List<(int Id, Vector3 Point)> Downs { get; } = [];

    public override string ToString() => string.Join(' ', events);

    public void OnPointerEnter(PointerEvent pointer) => Note("enter");

    public void OnPointerExit(PointerEvent pointer) => Note("exit");

    public void OnPointerDown(PointerEvent pointer)
    {
        // Kept apart from the words, so a second press directly after a first is still counted
        // here.
        Downs.Add((pointer.Id, pointer.WorldPosition));
        Note("down");
    }

    public void OnPointerUp(PointerEvent pointer) => Note("up");

    public void OnPointerClick(PointerEvent pointer) => Note("click");

    public void OnBeginDrag(PointerEvent pointer) => Note("begin");

    public void OnDrag(PointerEvent pointer) => Note("drag");

    public void OnEndDrag(PointerEvent pointer) => Note("end");

    private void Note(string name)
    {
        // Only neighbours are merged: "drag drag" becomes "drag", but "drag exit drag" stays
        // whole. On an empty list the last entry is null, so the first word goes in.
        if (events.LastOrDefault() != name)
            events.Add(name);
    }
}
