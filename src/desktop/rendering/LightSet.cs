namespace Grimwick.Desktop;

/// <summary>The lights of a view, and for each item the few that matter most to it.</summary>
internal sealed class LightSet
{
    public const int MostPerItem = 12;

    /// <summary>Each light is three vectors, as "light.glsl" reads them.</summary>
    public const int VectorsPerLight = 3;

    // A directional light is a point light this many metres away whose range has no end.
    private const float FarAway = 10_000;

    // Summed over red, green and blue, in linear light.
    private const float TooFaint = 0.004f;

    private readonly List<Source> sources = [];

    public void Gather(in Frustum frustum)
    {
        sources.Clear();
        foreach (Light light in Find.Live<Light>())
        {
            bool everywhere = light.Kind == LightKind.Directional;
            Transform pose = light.Transform;
            bool inView = everywhere || (light.Range > 0 && frustum.Touches(new Bounds(pose.Position, new(light.Range * 2))));
            if (light.Intensity == 0 || !inView)
                continue;

            // The cone fades over the outer part of its angle: 0 at its rim, 1 well inside.
            float rim = float.CosPi(Math.Clamp(light.SpotAngle, 1, 179) / 360);
            float fade = light.Kind == LightKind.Spot ? 1.5f / (1 - rim) : 0;
            sources.Add(new Source(
                everywhere ? new(pose.Forward * -FarAway, 0) : new(pose.Position, 1 / (light.Range * light.Range)),
                new Vector4(Srgb.ToLinear(light.Color) * light.Intensity, 0),
                new Vector4(pose.Forward * -fade, fade == 0 ? 1 : -rim * fade),
                light.CullingMask));
        }
    }

    /// <summary>Writes the lights that reach the box, strongest first, and returns how many. The rest is left dark.</summary>
    public int Choose(in Bounds box, int layer, Span<Vector4> chosen)
    {
        Span<float> weakness = stackalloc float[sources.Count];
        Span<int> numbers = stackalloc int[sources.Count];
        int count = 0;
        for (int i = 0; i < sources.Count; i++)
        {
            Source source = sources[i];
            Vector3 position = source.Place.AsVector3();
            float left = 1 - Vector3.DistanceSquared(box.ClosestPoint(position), position) * source.Place.W;
            float strength = left <= 0 ? 0 : left * left / (6 - 5 * left) * Vector4.Sum(source.Color);
            if (strength > TooFaint && source.Mask.Contains(layer))
                (weakness[count], numbers[count++]) = (-strength, i);
        }

        weakness[..count].Sort(numbers[..count]);
        count = Math.Min(count, MostPerItem);
        chosen.Clear();
        for (int i = 0; i < count; i++)
        {
            Span<Vector4> light = chosen[(i * VectorsPerLight)..];
            (light[0], light[1], light[2], _) = sources[numbers[i]];
        }

        return count;
    }

    public static bool HasSpot(ReadOnlySpan<Vector4> chosen)
    {
        for (int cone = VectorsPerLight - 1; cone < chosen.Length; cone += VectorsPerLight)
        {
            if (chosen[cone].AsVector3() != Vector3.Zero)
                return true;
        }

        return false;
    }

    /// <param name="Place">The position, and one over the squared range.</param>
    /// <param name="Cone">Dotted with the direction to the light and 1, the share of the light that goes that way.</param>
    private readonly record struct Source(Vector4 Place, Vector4 Color, Vector4 Cone, LayerMask Mask);
}
