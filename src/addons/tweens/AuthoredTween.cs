namespace Grimwick.Addons;

/// <summary>
/// A tween of this object, set up in content. <see cref="Play"/> switches the component on and the tween's end switches
/// it off, which is how a caller tells that it is over.
/// </summary>
public sealed class AuthoredTween : Component
{
    private Tween? tween;

    public TweenKind Kind { get; set; }

    /// <summary>A position, an offset, Euler angles or a scale, by <see cref="Kind"/>.</summary>
    public Vector3 Value { get; set; }

    public float Duration { get; set; } = 1;

    public float Delay { get; set; }

    public Ease Ease { get; set; }

    public RotateMode RotateMode { get; set; }

    /// <summary>-1 is endless.</summary>
    public int Loops { get; set; } = 1;

    public LoopMode LoopMode { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Starts or resumes; after its end it runs again from where the object stands.</summary>
    public void Play()
    {
        Enabled = true;
        (tween ??= Build()).Play();
    }

    public void Pause() => tween?.Pause();

    /// <summary>Jumps to the end, also of a tween that never played.</summary>
    public void Complete()
    {
        (tween ??= Build()).Complete();
        Enabled = false;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Pause();

    private Tween Build() => (Kind switch
    {
        TweenKind.LocalMoveTo => Transform.TweenLocalPosition(Value, Duration),
        TweenKind.LocalMoveBy => Transform.TweenLocalPositionBy(Value, Duration),
        TweenKind.MoveTo => Transform.TweenPosition(Value, Duration),
        TweenKind.RotateTo => Transform.TweenLocalRotation(Value, Duration, RotateMode),
        TweenKind.RotateBy => Transform.TweenLocalRotationBy(Value, Duration, RotateMode),
        _ => Transform.TweenScale(Value, Duration),
    }).WithEase(Ease).WithDelay(Delay).WithLoops(Loops, LoopMode).Kept().OnComplete(() => Enabled = false);
}
