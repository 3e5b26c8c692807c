using static Grimwick.Addons.VectorTween;

namespace Grimwick.Addons;

/// <summary>Starts tweens: <c>lid.TweenLocalRotation(open, 0.5f).WithEase(Ease.SineInOut).OnComplete(Opened)</c>.</summary>
public static class Tweens
{
    /// <summary>The library's name, for titles.</summary>
    public const string Name = "Tween";

    public static Tween TweenPosition(this Transform transform, Vector3 to, float seconds) =>
        Start(transform, Channel.Position, to, seconds);

    public static Tween TweenLocalPosition(this Transform transform, Vector3 to, float seconds) =>
        Start(transform, Channel.LocalPosition, to, seconds);

    /// <summary>Additive: moves that overlap in time all count in full.</summary>
    public static Tween TweenLocalPositionBy(this Transform transform, Vector3 offset, float seconds) =>
        Start(transform, Channel.LocalPosition, offset, seconds, isAdditive: true);

    public static Tween TweenScale(this Transform transform, Vector3 to, float seconds) =>
        Start(transform, Channel.Scale, to, seconds);

    public static Tween TweenLocalRotation(
        this Transform transform, Vector3 eulerAngles, float seconds, RotateMode mode = RotateMode.Shortest) =>
        RotationTween.Start(transform, eulerAngles, seconds, mode, isAdditive: false);

    /// <summary>Additive: turns that overlap in time all count in full.</summary>
    public static Tween TweenLocalRotationBy(
        this Transform transform, Vector3 eulerAngles, float seconds, RotateMode mode = RotateMode.Shortest) =>
        RotationTween.Start(transform, eulerAngles, seconds, mode, isAdditive: true);

    /// <summary>Any number, through a getter and a setter. The tween ends when <paramref name="target"/> is destroyed.</summary>
    public static Tween TweenValue(this EngineObject target, Func<float> getter, Action<float> setter, float to, float seconds) =>
        TweenRunner.Start<FloatTween>(target, seconds).Aim(getter, setter, to);

    public static Tween TweenFloat(this Material material, string property, float to, float seconds) => material.TweenValue(
        () => material.Properties.GetFloat(property), value => material.Properties.SetFloat(property, value), to, seconds);

    public static Tween TweenVolume(this AudioSource source, float to, float seconds) =>
        source.TweenValue(() => source.Volume, value => source.Volume = value, to, seconds);

    /// <summary>An empty sequence. It ends when the targets of all its tweens are destroyed.</summary>
    public static TweenSequence Sequence()
    {
        TweenSequence sequence = new();
        sequence.Prepare(null, 0);
        return sequence;
    }
}
