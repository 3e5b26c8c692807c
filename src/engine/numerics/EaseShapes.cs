namespace Grimwick.Engine;

/// <summary>
/// Eased fractions of a time from 0 to 1. Each is exactly 0 up to the start and exactly 1 from the end on. The overshoot
/// shapes <see cref="EaseShape.Back"/> alone.
/// </summary>
public static class EaseShapes
{
    /// <summary>Swings a tenth of the way past the end.</summary>
    public const float UsualOvershoot = 1.70158f;

    public static float In(this EaseShape shape, float t, float overshoot = UsualOvershoot) => shape switch
    {
        _ when t is <= 0 or >= 1 => Scalars.Clamp01(t),
        EaseShape.Quad => t * t,
        EaseShape.Cubic => t * t * t,
        EaseShape.Quart => t * t * t * t,
        EaseShape.Quint => t * t * t * t * t,
        EaseShape.Sine => 1 - MathF.Cos(t * (MathF.PI / 2)),
        EaseShape.Expo => MathF.Pow(2, 10 * (t - 1)),
        EaseShape.Circ => 1 - MathF.Sqrt(1 - t * t),
        EaseShape.Elastic => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1.075f) * MathF.Tau / 0.3f),
        EaseShape.Back => t * t * ((overshoot + 1) * t - overshoot),
        EaseShape.Bounce => 1 - Bounces(1 - t),
        _ => t,
    };

    public static float Out(this EaseShape shape, float t, float overshoot = UsualOvershoot) => 1 - shape.In(1 - t, overshoot);

    public static float InOut(this EaseShape shape, float t, float overshoot = UsualOvershoot) =>
        t < 0.5f ? shape.In(2 * t, overshoot) / 2 : 0.5f + shape.Out(2 * t - 1, overshoot) / 2;

    public static float OutIn(this EaseShape shape, float t, float overshoot = UsualOvershoot) =>
        t < 0.5f ? shape.Out(2 * t, overshoot) / 2 : 0.5f + shape.In(2 * t - 1, overshoot) / 2;

    /// <summary>A fall and three rebounds, each a quarter as high as the one before.</summary>
    private static float Bounces(float t)
    {
        (float peak, float level) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        float fromPeak = t * 2.75f - peak;
        return fromPeak * fromPeak + level;
    }
}
