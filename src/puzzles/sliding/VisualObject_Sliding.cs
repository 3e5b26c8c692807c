namespace Quelt.Puzzles;

/// <summary>A tile that slides into a free neighbouring cell when tapped. Colliders mark the cells that are not.</summary>
public class VisualObject_Sliding : VisualObject_base<Puzzle_SlidingObject, Vector3>, IPressListener, IMarked
{
    public const float MovementSphereCheckRadius = 0.001f;

    public static readonly IReadOnlyList<Vector3> LocalMoveDirections =
        [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX];

    /// <summary>The length of one move along each local axis.</summary>
    public Vector3 movementScale;
    public LayerMask blockingLayers;

    protected Tween? positionTween;
    protected bool isChangingPosition;

    /// <summary>The local position that it is sliding to. That cell is taken before the collider gets there.</summary>
    private Vector3? destination;

    private IEnumerable<Vector3> Moves => LocalMoveDirections.Select(direction => direction * movementScale);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (linkedPuzzle.OrNull() is { IsFocused: true })
            MoveToEmptySpace(instant: false);
    }

    /// <summary>Of several free cells it picks one at random. An instant move is not reported to the puzzle.</summary>
    public virtual bool MoveToEmptySpace(bool instant)
    {
        if (isChangingPosition || destination is not null || Moves.Where(IsFree).ToArray() is not [_, ..] free)
            return false;
        Vector3 here = Transform.LocalPosition;
        ApplyVisualChangeFromTo(here, here + free[SharedRandom.Range(0, free.Length)], instant);
        return true;
    }

    public override void ApplyVisualChangeFromTo(Vector3 from, Vector3 to, bool instant)
    {
        if (changePosition && instant)
        {
            Transform.LocalPosition = to;
        }
        else if (changePosition)
        {
            destination = to;
            positionTween = Transform.TweenLocalPosition(to, positionChangeData.duration)
                .WithEase(positionChangeData.ease).OnStart(OnTranslationStart).OnComplete(OnTranslationComplete).Recyclable();
        }

        if (changeRotation)
            Transform.LocalEulerAngles = to;
        if (changeScale)
            Transform.LocalScale = to;
    }

    void IMarked.DrawMarkers(MarkerPen pen)
    {
        // A generator of its own, so that drawing the markers does not change what the game draws by lot.
        float hue = new Random(Transform.GetHashCode()).NextSingle() * 6;
        pen.Color = new Color(Level(3), 1 - Level(2), 1 - Level(4));
        foreach (Vector3 point in Moves.Select(Transform.PointToWorld))
        {
            pen.Line(Transform.Position, point);
            pen.Sphere(point, MovementSphereCheckRadius, wire: true);
        }

        pen.Color = Color.White;

        float Level(float from) => Scalars.Clamp01(MathF.Abs(hue - from) - 1);
    }

    protected override void OnEnable() => isChangingPosition = false;

    private bool IsFree(Vector3 move)
    {
        Vector3 cell = Transform.PointToWorld(move);
        float halfCell = Vector3.Distance(cell, Transform.Position) / 2;
        return !Physics.IsBlocked(cell, MovementSphereCheckRadius, blockingLayers)
            && !Find.All<VisualObject_Sliding>().Any(other => other.destination is { } local
                && Vector3.Distance(other.Transform.Parent?.PointToWorld(local) ?? local, cell) < halfCell);
    }

    private void OnTranslationStart()
    {
        isChangingPosition = true;
        PlayAlone(positionChangeData.soundStart);
    }

    private void OnTranslationComplete()
    {
        // A tile that was switched off and on meanwhile arrives without a sound, but its record must still follow it.
        if (isChangingPosition)
        {
            PlayAlone(positionChangeData.soundStop);
            Haptics.Pulse(HapticType.LightImpact);
        }

        (isChangingPosition, destination) = (false, null);
        if (linkedPuzzle.OrNull() is not { } linked)
            return;
        ((Puzzle_SlidingObject)linked).puzzleSolutionCurrentState.localPosition = Transform.LocalPosition;
        linked.ForceUpdateSolvedState();
    }
}
