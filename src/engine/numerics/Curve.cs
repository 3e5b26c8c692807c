/*
 * Interpolates between time-sorted keys with cubic Hermite pieces. The constructor sorts, Linear
 * and EaseInOut build two-key curves, and the shorthand reader turns content into the same keys.
 * Evaluate then finds the pair of keys around a time and blends their values and slopes.
 */
namespace Grimwick.Engine;

/// <summary>
/// A value over time through keys, level beyond the first and last. Content writes "linear", "easeInOut" or a list of
/// keys [time, value, slope in, slope out].
/// </summary>
public sealed class Curve(params Curve.Key[] keys) : IShorthand<Curve>
{
    /// <summary>
    /// The sort is stable, so keys of equal time keep their given order and form a step.
    /// </summary>
    private readonly Key[] keys = [.. keys.OrderBy(key => key.Time)];

    public static Curve Linear(float startTime = 0, float startValue = 0, float endTime = 1, float endValue = 1)
    {
        float slope = endTime == startTime ? 0 : (endValue - startValue) / (endTime - startTime);
        return new Curve(new Key(startTime, startValue, slope, slope), new Key(endTime, endValue, slope, slope));
    }

    public static Curve EaseInOut(float startTime = 0, float startValue = 0, float endTime = 1, float endValue = 1) =>
        new(new Key(startTime, startValue), new Key(endTime, endValue));

    static Curve IShorthand<Curve>.Read(IContentValue value) => value.Text switch
    {
        "linear" => Linear(),
        "easeInOut" => EaseInOut(),
        null => new Curve([.. value.As<float[][]>().Select(key => key switch
        {
            [var time, var level] => new Key(time, level),
            [var time, var level, var slopeIn, var slopeOut] => new Key(time, level, slopeIn, slopeOut),
            _ => throw value.Mistake("expected keys of two or four numbers"),
        })]),
        _ => throw value.Mistake("expected 'linear', 'easeInOut' or a list of keys"),
    };

    /// <summary>0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        int next = 0;
        // Passing keys at exactly this time makes the last of several equal ones win, and keeps
        // the span below above zero.
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        (Key a, Key b) = (keys[next - 1], keys[next]);
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        // Smoothstep alone is flat at both keys; the second term adds the slopes and vanishes at
        // each end. For Linear() at 0.25: 0.15625 + 0.09375 = 0.25.
        return float.Lerp(a.Value, b.Value, Scalars.SmoothStep(t)) + span * t * (1 - t) * (a.SlopeOut * (1 - t) - b.SlopeIn * t);
    }

    public readonly record struct Key(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);
}
