/*
 * Samples the devices and sends each pointer's events in one of two phases of a frame.
 * ServeWidgets fills in every track's event and serves the tracks that are over a widget;
 * ServeScene must follow it, as it takes the rest by the IsOverWidget set there. Each track thus
 * sends its events once a frame. Start hooks both phases, and the refresh of the widgets, into the
 * world.
 */
namespace Grimwick.Engine;

/// <summary>
/// Follows the mouse, the pad pointer and each finger, and finds what they point at: widgets first, then the scene.
/// </summary>
internal sealed class PointerRouter
{
    private const float WheelScroll = 60;

    private readonly PointerTrack mouse = new(PointerEvent.Mouse) { Sample = new(PointerEvent.Mouse, default) };
    private readonly PointerTrack pad = new(PointerEvent.Pad) { Sample = new(PointerEvent.Pad, default) };
    /// <summary>
    /// The order matters: mouse, pad, then finger n at index n + 2, which is how Finger finds its
    /// track.
    /// </summary>
    private readonly List<PointerTrack> tracks;
    /// <summary>
    /// Null until the pad first steers, which then begins at the screen's centre. Kept while the
    /// pad is idle, so that it goes on from where it was.
    /// </summary>
    private Vector2? padPosition;

    public PointerRouter() => tracks = [mouse, pad];

    public PointerSample Primary { get; private set; }

    public bool PrimaryIsOverWidget { get; private set; }

    /// <summary>Puts widgets, focus and pointer events into the current world's frame.</summary>
    public static void Start()
    {
        PointerRouter router = World.Shared<PointerRouter>();
        World.Schedule(FramePhase.WidgetPointer, router.ServeWidgets);
        World.Schedule(FramePhase.ScenePointer, router.ServeScene);
        World.Schedule(FramePhase.Widgets, static () =>
        {
            WidgetTree.Refresh();
            World.Shared<FocusNavigator>().Survey();
            Boxes.Collect();
        });
    }

    /// <summary>A scene without listeners is spared the ray.</summary>
    private static bool SceneListens()
    {
        foreach (IPointerListener listener in Find.Live<IPointerListener>())
        {
            if (listener is not Widget)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Hits only layers that are both in the camera's culling mask and in the default mask, up to
    /// the camera's far distance. Null without a main camera or a hit.
    /// </summary>
    private static RayHit? Pick(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera)
            return null;
        LayerMask layers = new(camera.CullingMask.Bits & LayerMask.Default.Bits);
        return Physics.Raycast(camera.RayThrough(screenPoint), out RayHit hit, camera.Far, layers) ? hit : null;
    }

    private void ServeWidgets()
    {
        WidgetTree.Refresh();
        FocusNavigator focus = World.Shared<FocusNavigator>();
        // Comes before the search for widgets, which reads the new samples. The pad may steer only
        // while the focus has nothing it can reach.
        SampleDevices(padIsFree: focus.Reachable.Count == 0);
        foreach (PointerTrack track in tracks)
        {
            // A locked cursor is there to look around with, not to press what happens to lie in the middle.
            bool reachesWidgets = track.Sample.IsPresent && (track != mouse || Cursor.Mode != CursorMode.Locked);
            // A pointer that is absent gets no widget, and later no ray, so its Over stays null
            // and its track sends the exit.
            Widget? widget = reachesWidgets ? WidgetTree.At(track.Sample.Position) : null;
            PointerEvent pointer = track.Event;
            (pointer.Position, pointer.Delta, pointer.WorldPosition) = (track.Sample.Position, track.Sample.Delta, Vector3.Zero);
            (pointer.Over, pointer.IsOverWidget) = (widget?.Owner, widget is not null);
            if (pointer.Id == Primary.Id)
                PrimaryIsOverWidget = pointer.IsOverWidget;
        }

        mouse.Event.Over?.GetInParent<ScrollView>()?.ScrollBy(-Input.Axis(DeviceAxis.Wheel) * WheelScroll);
        // A second loop, so that all events and PrimaryIsOverWidget are up to date before the
        // first listener runs.
        foreach (PointerTrack track in tracks)
        {
            if (track.Event.IsOverWidget)
                track.SendEvents();
        }

        focus.Navigate();
    }

    private void ServeScene()
    {
        foreach (PointerTrack track in tracks)
        {
            if (track.Event.IsOverWidget)
                continue;
            // Over is still null from the widget phase. With no hit it stays so, yet the events
            // are sent, since an exit or an up may be owed.
            if (track.Sample.IsPresent && SceneListens() && Pick(track.Sample.Position) is { } hit)
                (track.Event.Over, track.Event.WorldPosition) = (hit.Collider.Owner, hit.Point);
            track.SendEvents();
        }
    }

    private void SampleDevices(bool padIsFree)
    {
        mouse.Sample = mouse.Sample.Next(Input.MousePosition, Input.Family == InputFamily.Mouse, Key.MouseLeft);

        PadPointer? steering = Input.Family == InputFamily.Gamepad && padIsFree ? PadPointer.Current : null;
        padPosition = steering?.Steer(padPosition ?? Screen.Center) ?? padPosition;
        pad.Sample = pad.Sample.Next(padPosition ?? Screen.Center, steering is not null, Key.PadSouth);

        // Fingers, whose ids start at 0, begin each frame as absent at their last position, and
        // the touches below then overwrite theirs. A finger without a touch therefore ends its
        // hover and its press.
        foreach (PointerTrack track in tracks)
        {
            if (track.Event.Id >= 0)
                track.Sample = new PointerSample(track.Event.Id, track.Sample.Position);
        }

        foreach (Touch touch in Input.Touches)
            Finger(touch.Finger).Sample = PointerSample.Of(touch);

        // A press that a change of device cuts short still gets its release.
        PointerTrack primary = pad.Sample.IsPresent || pad.Sample.WentUp ? pad
            : Input.Family == InputFamily.Touch && !mouse.Sample.WentUp ? Finger(0)
            : mouse;
        Primary = primary.Sample;
    }

    private PointerTrack Finger(int finger)
    {
        const int FirstFinger = 2;
        // Fills the gap up to the finger asked for. With just mouse and pad the count is 2, so
        // finger 1 adds tracks 0 and 1 and is returned from index 3.
        for (int next = tracks.Count - FirstFinger; next <= finger; next++)
            tracks.Add(new PointerTrack(next) { Sample = new(next, Input.MousePosition) });
        return tracks[FirstFinger + finger];
    }
}
