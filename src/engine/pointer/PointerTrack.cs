/*
 * Compares a pointer's new sample with the objects it last hovered, pressed and dragged, and sends
 * the callbacks that follow. The router must fill in Sample and Event before it calls SendEvents.
 * Hover goes first, then down or drag, then up, so a tap within one frame still gives down, up and
 * click in that order. The objects chosen at the press keep its later events, wherever the pointer
 * goes.
 */
namespace Grimwick.Engine;

/// <summary>Turns what one pointer does, frame by frame, into events.</summary>
internal sealed class PointerTrack(int id)
{
    /// <summary>In canvas units.</summary>
    private const float DragThreshold = 8;

    private SceneObject? hovered;
    private SceneObject? pressed;
    private SceneObject? dragged;
    private bool isDragging;

    public PointerEvent Event { get; } = new(id);

    public PointerSample Sample { get; set; }

    public void SendEvents()
    {
        Hover(Event.Over);
        if (Sample.WentDown)
            Down();
        else if (Sample.IsPresent && Event.Delta != Vector2.Zero)
            Drag();

        // Absence counts as a release, so that no press stays open. Over is null by then, which
        // rules out a click.
        if (Sample.WentUp || !Sample.IsPresent)
            Up();
    }

    /// <summary>
    /// The search begins at the object itself and climbs to the first one with a live listener of
    /// this kind.
    /// </summary>
    private static SceneObject? Nearest<T>(SceneObject? node) where T : class, IPointerListener
    {
        for (; node.Exists(); node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsLive: true } and T)
                    return node;
            }
        }

        return null;
    }

    /// <summary>
    /// Only presses and drags are put to the gate. Hovering goes on behind a shut one.
    /// </summary>
    private static SceneObject? Admitted(SceneObject? listener) => IPointerGate.Admits(listener) ? listener : null;

    private void Hover(SceneObject? over)
    {
        SceneObject? target = Nearest<IHoverListener>(over);
        if (target == hovered)
            return;
        Send<IHoverListener>(hovered, static (listener, pointer) => listener.OnPointerExit(pointer));
        hovered = target;
        Send<IHoverListener>(hovered, static (listener, pointer) => listener.OnPointerEnter(pointer));
    }

    private void Down()
    {
        // A release and a new press within one frame: the old press ends first.
        Release();
        EndDrag();
        (Event.PressPosition, Event.Pressed) = (Event.Position, Event.Over);
        (pressed, dragged) = (Admitted(Nearest<IPressListener>(Event.Over)), Admitted(Nearest<IDragListener>(Event.Over)));
        Send<IPressListener>(pressed, static (listener, pointer) => listener.OnPointerDown(pointer));
    }

    private void Drag()
    {
        if (dragged is null)
            return;
        if (!isDragging)
        {
            // Measured from where the press began, not from the last frame. At 2 pixels a unit the
            // drag starts at 16 pixels, and that same frame sends both the begin and the first
            // drag.
            if (Vector2.Distance(Event.Position, Event.PressPosition) < DragThreshold * Canvas.PixelsPerUnit)
                return;
            isDragging = true;
            Send<IDragListener>(dragged, static (listener, pointer) => listener.OnBeginDrag(pointer));

            // Scrolling a list by one of its buttons does not click the button.
            if (pressed != dragged)
                Release();
        }

        Send<IDragListener>(dragged, static (listener, pointer) => listener.OnDrag(pointer));
    }

    private void Up()
    {
        // Worked out before Release clears the pressed object. It is null already if a drag on
        // another object took over, so no click follows; an object that is both pressed and
        // dragged can still be clicked.
        SceneObject? clicked = pressed == Nearest<IPressListener>(Event.Over) ? pressed : null;
        Release();
        Send<IPressListener>(clicked, static (listener, pointer) => listener.OnPointerClick(pointer));
        EndDrag();
    }

    private void Release()
    {
        Send<IPressListener>(pressed, static (listener, pointer) => listener.OnPointerUp(pointer));
        pressed = null;
    }

    private void EndDrag()
    {
        // A hold that never passed the threshold had no begin, and so gets no end.
        if (isDragging)
            Send<IDragListener>(dragged, static (listener, pointer) => listener.OnEndDrag(pointer));
        (dragged, isDragging) = (null, false);
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call) where T : class, IPointerListener =>
        Listeners.TellAllOn(target, Event, call);
}
