namespace Grimwick.Desktop;

internal static class Srgb
{
    /// <summary>From a painter's colour to amounts of light, which can be added and multiplied.</summary>
    public static Vector3 ToLinear(Color color) => new(ToLinear(color.R), ToLinear(color.G), ToLinear(color.B));

    private static float ToLinear(float level) =>
        level <= 0.04045f ? MathF.Max(level, 0) / 12.92f : MathF.Pow((level + 0.055f) / 1.055f, 2.4f);
}
