using Grimwick.Addons;

namespace Grimwick.Presentation;

/// <summary>Moves a clock's hand on once a second while it is enabled.</summary>
public class HandSecondsRotation : Component
{
    /// <summary>Degrees a tick.</summary>
    public Vector3 localRotationIncrement;

    public Ease tweenEase;

    /// <summary>Seconds that a tick takes, at most 1.</summary>
    public float tweenDuration;

    public RotateMode rotateMode;

    protected Tween? cachedSequence;

    protected override void OnEnable() => cachedSequence ??= Tweens.Sequence()
        .Then(Transform.TweenLocalRotationBy(localRotationIncrement, tweenDuration, rotateMode).WithEase(tweenEase))
        .ThenWait(1 - tweenDuration)
        .WithLoops(Tween.Endless, LoopMode.Incremental);

    protected override void OnDisable()
    {
        cachedSequence?.Kill();
        cachedSequence = null;
    }
}
