namespace Quelt;

public delegate void Delegate_OnSnap(MovableAngleSnap dial);

/// <summary>
/// A dial that the player spins by the <see cref="Draggable"/> on its object. Let go, it runs down, falls into the nearest of
/// its evenly spaced positions and reports that one's number. It turns about its own y axis, at its parent's origin.
/// </summary>
public partial class MovableAngleSnap : Component
{
    /// <summary>Radians a second below which a dial that was let go counts as still.</summary>
    private const float RestSpeed = 0.1f;
    private const float ArrivalDegrees = 0.05f;

    public AudioClip? soundSnap;

    /// <summary>The share of the way to its position that it covers, per second.</summary>
    public float easeToSnapTargetSpeed;

    protected int currentSnapValue;
    protected Vector3 targetAngle;
    protected bool isSnappingToTarget;
    protected bool isWaitingForSlowdown;
    protected Draggable? cachedDraggable;
    protected RigidBody? cachedRigidbody;

    private bool sendSnapDelayedMesssageOnce;

    /// <summary>At the end of each snap, on every write of the value, and in the first frame after each enabling.</summary>
    public event Delegate_OnSnap? OnSnap;

    [RunTime]
    public virtual int CurrentSnapValue
    {
        get => currentSnapValue;
        set
        {
            currentSnapValue = value;
            OnSnap?.Invoke(this);
        }
    }

    /// <summary>Chooses the position and clicks; the physics steps then turn the dial there.</summary>
    public virtual void SnapToNearestPosition()
    {
        currentSnapValue = CalcNearestSnapValue(Transform.LocalEulerAngles, out int index, out _);
        if (index < 0)
            return;
        targetAngle = cachedPositions[index];
        AudioSource.PlayAt(soundSnap, Transform.Position);
    }

    /// <summary>Reports the value without turning. A number that no position has is refused.</summary>
    public virtual void ForceCurrentSnapValue(int value)
    {
        if (IndexOf(value) is null)
            Log.Error($"There is no position {value} among the {snapPositions}.", this);
        else
            CurrentSnapValue = value;
    }

    /// <summary>For a load: turns at once to the position of that number, without reporting it.</summary>
    internal void TurnTo(int value)
    {
        MaybeUpdateSnapPositions();
        if (IndexOf(value) is not { } index)
            return;
        currentSnapValue = value;
        StopAt(cachedPositions[index]);
    }

    protected override void OnCreate() => (cachedDraggable, cachedRigidbody) = (Get<Draggable>(), Get<RigidBody>());

    protected override void OnEnable()
    {
        StoryEvents.Current.Grabbed += OnGrabbed;
        StoryEvents.Current.Dropped += OnDropped;
        sendSnapDelayedMesssageOnce = true;
    }

    protected override void OnDisable()
    {
        StoryEvents.Current.Grabbed -= OnGrabbed;
        StoryEvents.Current.Dropped -= OnDropped;
    }

    protected override void OnFrame()
    {
        if (!sendSnapDelayedMesssageOnce)
            return;
        sendSnapDelayedMesssageOnce = false;
        int value = CalcNearestSnapValue(Transform.LocalEulerAngles, out int index, out _);
        if (index >= 0)
            CurrentSnapValue = value;
    }

    protected override void OnStep()
    {
        if (isSnappingToTarget)
            EaseToTarget();
        else if (isWaitingForSlowdown)
            AwaitSlowdown();
    }

    private void AwaitSlowdown()
    {
        Transform.LocalPosition = Vector3.Zero;
        if (cachedRigidbody.OrNull()?.AngularVelocity.Length() >= RestSpeed)
            return;
        isSnappingToTarget = isWaitingForSlowdown = CheckCount(snapPositions);
        if (isSnappingToTarget)
            SnapToNearestPosition();
    }

    private void EaseToTarget()
    {
        // Angles read back in 0..360. Taken as they read, a target across that seam would be chased the long way, or for ever.
        Vector3 read = Transform.LocalEulerAngles;
        Vector3 offset = new(
            Scalars.DeltaAngle(targetAngle.X, read.X),
            Scalars.DeltaAngle(targetAngle.Y, read.Y),
            Scalars.DeltaAngle(targetAngle.Z, read.Z));
        Vector3 eased = targetAngle + offset * (1 - Scalars.Clamp01(Clock.StepLength * easeToSnapTargetSpeed));
        Transform.LocalEulerAngles = eased;

        // The two triples are compared as directions, so a dial with no tilt of its own drops into place in one step.
        if (Vectors.Angle(eased, targetAngle) >= ArrivalDegrees)
            return;
        StopAt(targetAngle);
        OnSnap?.Invoke(this);
    }

    private void StopAt(Vector3 angles)
    {
        Transform.LocalEulerAngles = angles;
        cachedRigidbody.OrNull()?.AngularVelocity = Vector3.Zero;
        isSnappingToTarget = isWaitingForSlowdown = false;
    }

    private void OnGrabbed(Draggable draggable)
    {
        if (draggable == cachedDraggable)
            isSnappingToTarget = isWaitingForSlowdown = false;
    }

    private void OnDropped(Draggable draggable) => isWaitingForSlowdown |= draggable == cachedDraggable;
}
