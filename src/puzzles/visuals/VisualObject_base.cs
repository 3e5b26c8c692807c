namespace Quelt.Puzzles;

/// <summary>The part of a puzzle that the player sees move. It shows the state that it is told.</summary>
public class VisualObject_base<TPuzzle, TState> : Component where TPuzzle : Puzzle_base where TState : struct, IEquatable<TState>
{
    public bool changePosition;
    public bool changeRotation;
    public bool changeScale;
    public TransitionData positionChangeData = new();
    public TransitionData rotationChangeData = new();
    public TransitionData scaleChangeData = new();
    public Puzzle_base? linkedPuzzle;

    protected TState state;
    protected AudioSource? cachedAudioSource;

    // The pose at initialisation. Rotations are Euler angles.
    protected Vector3 initialPosition;
    protected Vector3 initialRotation;
    protected Vector3 initialScale;
    protected Vector3 initialLocalPosition;
    protected Vector3 initialLocalRotation;
    protected Vector3 initialLocalScale;
    protected bool initialized;

    /// <summary>Writing another value animates the change.</summary>
    [RunTime]
    public virtual TState State
    {
        get => state;
        set
        {
            if (!state.Equals(value))
                SetState(value, instant: false);
        }
    }

    /// <summary>The linked puzzle, if it is of this object's kind.</summary>
    protected TPuzzle? OwnPuzzle => linkedPuzzle.OrNull() as TPuzzle;

    public virtual void VisualObjectInitialize()
    {
        cachedAudioSource = Get<AudioSource>();
        (initialPosition, initialRotation, initialScale) = (Transform.Position, Transform.EulerAngles, Transform.WorldScale);
        initialLocalPosition = Transform.LocalPosition;
        initialLocalRotation = Transform.LocalEulerAngles;
        initialLocalScale = Transform.LocalScale;
    }

    public virtual void MaybeInitialize()
    {
        if (!initialized)
            VisualObjectInitialize();
        initialized = true;
    }

    public virtual void LinkToPuzzle(Puzzle_base? puzzle) => linkedPuzzle = puzzle;

    /// <summary>Moves the object. The state is stored only afterwards.</summary>
    public virtual void ApplyVisualChangeFromTo(TState from, TState to, bool instant)
    {
    }

    /// <summary>Shows the value even when it is the current one.</summary>
    public virtual void SetState(TState value, bool instant)
    {
        if (!CheckState(value))
            return;
        ApplyVisualChangeFromTo(state, value, instant);
        state = value;
    }

    /// <summary>False, with an error, for a state that cannot be shown.</summary>
    internal virtual bool CheckState(TState value) => true;

    protected override void OnCreate() => MaybeInitialize();

    /// <summary>Cuts short whatever the object is playing.</summary>
    protected void PlayAlone(AudioClip? sound)
    {
        cachedAudioSource.OrNull()?.Stop();
        cachedAudioSource.OrNull()?.PlayOneShot(sound);
    }
}
