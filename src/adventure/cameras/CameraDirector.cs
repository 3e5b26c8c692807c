namespace Grimwick.Adventure;

/// <summary>Moves the main view to and with the attached game camera.</summary>
internal sealed class CameraDirector
{
    /// <summary>How far a curved move bows upward, as a share of its length.</summary>
    private const float Bow = 0.06f;

    /// <summary>How much sooner than the move a curved move's view turns to its subject.</summary>
    private const float AimPace = 2.5f;

    /// <summary>
    /// The power of a curved move's progress with which its view turns from the subject to the camera's own rotation. By the time
    /// that weighs, the view is nearly there and the two differ by a few degrees.
    /// </summary>
    private const float SettlePower = 12;

    private Transition? transition;
    private Viewpoint? shown;
    private Vector3 velocity;
    private float elapsed;
    private bool playedUnderAttached;

    public CameraDirector() => World.Schedule(FramePhase.GameCamera, Advance);

    public GameCamera? Attached { get => field.OrNull(); private set; }

    public GameCamera? LastGameplay { get => field.OrNull(); set; }

    public bool IsMoving => transition is not null;

    public void Switch(GameCamera? to, float seconds, CameraMove move, Curve? curve, bool retainSpeed, Vector3? subject)
    {
        GameCamera? from = Attached;
        if (to != from)
        {
            // Going back must not make the camera that is left the one to go back to.
            if ((playedUnderAttached || from == LastGameplay || LastGameplay is null) && to != LastGameplay)
                LastGameplay = from;
            playedUnderAttached = false;
        }

        Viewpoint? start = from is null ? MainView.SceneViewpoint() : shown;
        (Attached, elapsed) = (to, 0);
        from?.OnAttached(from == to);
        to?.OnAttached(true);
        transition = seconds > 0 && to is not null && start is { } origin
            ? new Transition(origin, retainSpeed ? velocity : Vector3.Zero, seconds, move, curve, subject)
            : null;
        Show();
        StoryEvents.Current.RaiseCameraSwitched(from, to, seconds);
    }

    private void Advance()
    {
        playedUnderAttached |= GameFlow.State == GameState.Normal;
        elapsed += Clock.Delta;
        if (Attached is null || elapsed >= transition?.Seconds)
            transition = null;
        Viewpoint? before = shown;
        Attached?.Follow(Clock.Delta);
        Show();
        if (Clock.Delta > 0)
            velocity = (shown?.Position - before?.Position) / Clock.Delta ?? Vector3.Zero;
    }

    private void Show()
    {
        shown = Attached is { } camera ? transition?.At(elapsed, camera.Viewpoint) ?? camera.Viewpoint : null;
        GameCameras.Main?.Show(shown);
    }

    private sealed record Transition(
        Viewpoint Origin, Vector3 Drift, float Seconds, CameraMove Move, Curve? Curve, Vector3? Subject)
    {
        public Viewpoint At(float elapsed, Viewpoint goal)
        {
            float share = elapsed / Seconds;
            float t = Move switch
            {
                CameraMove.Curved => Scalars.SmoothStep(share),
                CameraMove.Timed => Curve?.Evaluate(share) ?? share,
                _ => share,
            };
            Viewpoint point = (Origin with { Position = Origin.Position + Drift * elapsed }).Toward(goal, t);
            if (Move != CameraMove.Curved)
                return point;
            float lift = 4 * t * (1 - t) * Bow * Vector3.Distance(Origin.Position, goal.Position);
            point = point with { Position = point.Position + Vector3.UnitY * lift };
            return Subject is { } subject && Approaches(goal)
                ? point with { Rotation = AimedRotation(point.Position, subject, goal, share, t) }
                : point;
        }

        /// <summary>A move that flies on toward what its camera looks at, as into a close-up, rather than back from it.</summary>
        private bool Approaches(Viewpoint goal) => Vector3.Dot(goal.Rotation.Rotate(Vector3.UnitZ), goal.Position - Origin.Position) > 0;

        // Turning at the pace of the flight would sweep the view over whatever stands between, a bookcase or a door. The view
        // turns to the subject early instead, keeps it in the middle, and ends exactly at the camera's own rotation. Coming from
        // the side, that rotation still looks past the subject late in the flight, so it may weigh only at the very end.
        private Quaternion AimedRotation(Vector3 position, Vector3 subject, Viewpoint goal, float share, float t)
        {
            Quaternion aim = Rotations.LookAlong(subject - position);
            Quaternion turned = Quaternion.Slerp(Origin.Rotation, aim, Scalars.SmoothStep(share * AimPace));
            return Quaternion.Slerp(turned, goal.Rotation, MathF.Pow(t, SettlePower));
        }
    }
}
