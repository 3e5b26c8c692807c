/*
 * Drives a transform's position, local position or scale from the value it has at Begin. Start
 * takes a tween from the runner and fills in every setting, since a reused one still carries its
 * old ones; Show then writes the value for each moment.
 */
namespace Grimwick.Addons;

/// <summary>Changes one of a transform's vectors to a value, or by an amount that adds to whatever else moves it.</summary>
internal sealed class VectorTween : Tween
{
    private Transform transform = null!;
    private Channel channel;
    private Vector3 value;
    private bool isAdditive;
    private Vector3 from;
    private Vector3 written;

    public enum Channel
    {
        Position,
        LocalPosition,
        Scale,
    }

    private Vector3 Current
    {
        get => channel switch
        {
            Channel.Position => transform.Position,
            Channel.LocalPosition => transform.LocalPosition,
            _ => transform.LocalScale,
        };
        set
        {
            if (channel == Channel.Position)
                transform.Position = value;
            else if (channel == Channel.LocalPosition)
                transform.LocalPosition = value;
            else
                transform.LocalScale = value;
        }
    }

    public static Tween Start(Transform transform, Channel channel, Vector3 value, float seconds, bool isAdditive = false)
    {
        VectorTween tween = TweenRunner.Start<VectorTween>(transform, seconds);
        (tween.transform, tween.channel, tween.value, tween.isAdditive) = (transform, channel, value, isAdditive);
        return tween;
    }

    /// <summary>
    /// Both start equal, so the first Show counts only what has moved the transform since.
    /// </summary>
    private protected override void Begin() => from = written = Current;

    private protected override void Show(float time, int increments)
    {
        float progress = Progress(time, increments);
        // Whatever changed the value since the last write shifts the start. With offset 10, half
        // way writes 5; if something else makes it 7, from becomes 2, and progress 0.6 writes 8.
        if (isAdditive)
            from += Current - written;
        Current = isAdditive ? from + value * progress : Vector3.Lerp(from, value, progress);
        written = Current;
    }
}
