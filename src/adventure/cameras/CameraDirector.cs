namespace Grimwick.Adventure;

/// <summary>Moves the main view to and with the attached game camera.</summary>
internal sealed class CameraDirector
{
    /// <summary>How far a curved move bows upward, as a share of its length.</summary>
    private const float Bow = 0.06f;

    private Transition? transition;
    private Viewpoint? shown;
    private Vector3 velocity;
    private float elapsed;
    private bool playedUnderAttached;

    public CameraDirector() => World.Schedule(FramePhase.GameCamera, Advance);

    public GameCamera? Attached { get => field.OrNull(); private set; }

    public GameCamera? LastGameplay { get => field.OrNull(); set; }

    public bool IsMoving => transition is not null;

    public void Switch(GameCamera? to, float seconds, CameraMove move, Curve? curve, bool retainSpeed)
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
            ? new Transition(origin, retainSpeed ? velocity : Vector3.Zero, seconds, move, curve)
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

    private sealed record Transition(Viewpoint Origin, Vector3 Drift, float Seconds, CameraMove Move, Curve? Curve)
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
            float lift = Move == CameraMove.Curved ? 4 * t * (1 - t) * Bow * Vector3.Distance(Origin.Position, goal.Position) : 0;
            return point with { Position = point.Position + Vector3.UnitY * lift };
        }
    }
}
