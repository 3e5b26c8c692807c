/*
 * Schedules Serve in the ScenePointer phase, where it picks what lies under the pointer and then
 * handles press, leading, release and walking, in that order. A press on a hotspot is only
 * remembered; letting go over the same one makes an errand, which Walk carries out once the player
 * has arrived. PlayerInput shares this state and can clear the pointed hotspot, the errand, the
 * press or the leading.
 */
namespace Grimwick.Adventure;

/// <summary>Turns the pointer and the right stick into walking, using hotspots, dragging and moving speech on.</summary>
internal sealed class PlayerDirector
{
    /// <summary>Seconds. The second half of a double click must not cut short the line that the first half began.</summary>
    private const float ShortestLine = 0.3f;

    private readonly ScenePicker picker = new();
    private Hotspot? pressed;
    private Draggable? held;
    private int forgottenFrame = -1;

    public PlayerDirector() => World.Schedule(FramePhase.ScenePointer, Serve);

    public Hotspot? Pointed { get; set; }

    public Errand? Errand { get; set; }

    /// <summary>The pointer went down on the floor and is held: the character follows it.</summary>
    public bool IsLeading { get; set; }

    private static Player? Walker =>
        Systems.Movement && !Menus.HoldPlayer && Player.Current is { IsHidden: false } player ? player : null;

    public void ForgetPress() => (pressed, forgottenFrame) = (null, Clock.Frame);

    private void Serve()
    {
        // Read before Speech.Stop below, so that a click that ends a line of speech cannot also
        // press something in the scene this frame.
        GameState state = GameFlow.State;
        bool inControl = state == GameState.Normal && Documents.Opened is null;
        bool onScene = Pointer.IsPresent && !Pointer.IsOverWidget;
        bool wentDown = Pointer.WentDown && !Pointer.IsOverWidget && forgottenFrame != Clock.Frame;
        if (state == GameState.Dialogue && Speech.Line!.Age > ShortestLine && (wentDown || Input.WentDown(Key.Space)))
            Speech.Stop();

        Pick pick = inControl && onScene && Camera.Main is { } camera
            ? picker.Pick(camera.RayThrough(Pointer.Position))
            : default;
        // The point is kept, so a press there can still send the player walking.
        if (!Systems.Interaction)
            pick = pick with { Hotspot = null, Draggable = null };
        Pointed = pick.Hotspot;
        if (wentDown && inControl && !pick.IsHeldOff)
            Press(pick);
        if (IsLeading && Pointer.Delta != Vector2.Zero && pick is { Hotspot: null, Point: { } point })
            Walker?.WalkTo(point);
        if (!Pointer.IsHeld || !inControl)
            Release();

        // A pause keeps the errand for later; a conversation or an open document drops it.
        if (inControl)
            Walk();
        else if (state != GameState.Paused)
            Errand = null;
    }

    private void Press(Pick pick)
    {
        Release();
        if (pick.Hotspot is { } hotspot)
        {
            pressed = hotspot;
        }
        else if (Inventory.Selected is not null)
        {
            Inventory.Selected = null;
        }
        else if (pick is { Draggable: { } draggable, Point: { } grip })
        {
            (held = draggable).Grab(grip);
        }
        else if (pick.Point is { } point && Walker is { } player)
        {
            (Errand, IsLeading) = (null, true);
            player.WalkTo(point);
        }
    }

    private void Release()
    {
        // Needs Pointed to be up to date, so Serve sets it first. When control is lost with the
        // button still down, nothing counts as clicked.
        Hotspot? clicked = pressed == Pointed && !Pointer.IsHeld ? pressed : null;
        held.OrNull()?.Drop();
        (pressed, held, IsLeading) = (null, null, false);
        if (clicked is null)
            return;

        (Errand, Inventory.Selected) = (new Errand(clicked, Inventory.Selected), null);
        if (clicked.WalkTo.OrNull() is { } spot)
            Walker?.WalkTo(spot.Position, clicked.WorldIconPosition - spot.Position);
        else
            Walker?.WalkTo(Walker.Transform.Position, clicked.WorldIconPosition - Walker.Transform.Position);
    }

    private void Walk()
    {
        Vector2 tilt = new(Input.Axis(DeviceAxis.RightStickX), Input.Axis(DeviceAxis.RightStickY));
        if (tilt.Length() > 0.2f && Walker is { } player && Camera.Main is { } camera)
        {
            Errand = null;
            // Only the camera's heading counts, not its pitch. The length is kept, so a tilt of
            // 0.5 walks at half pace. Steering lasts one frame and must be renewed.
            player.Steer(Rotations.Euler(0, camera.Transform.EulerAngles.Y, 0).Rotate(new Vector3(tilt.X, 0, tilt.Y)));
        }

        // With a place to walk to, it waits until the route and the final turn are done; without
        // one, or with no walker, it goes ahead at once.
        if (Errand is not { } errand || (errand.Hotspot.WalkTo is not null && Walker is { IsBusy: true }))
            return;
        // Cleared first, so it runs once. The hotspot or the item may have gone during the walk,
        // hence the checks.
        Errand = null;
        if (errand.Hotspot.IsAvailable && (errand.Item is null || Inventory.Count(errand.Item.Id) > 0))
            errand.Hotspot.Interact(errand.Item);
    }
}
