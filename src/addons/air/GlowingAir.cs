namespace Grimwick.Addons;

/// <summary>
/// Light seen in the air: a shape turned about the z axis, brightest where the eye looks through most of it. It makes its own
/// mesh and material when enabled. A <see cref="Light"/> on the same object tints it, and dims and brightens it.
/// </summary>
public abstract class GlowingAir : MeshRenderer
{
    private const int Sides = 20;
    private const int Rings = 12;

    private readonly Material air = new() { Unlit = true, Blend = BlendMode.Additive };

    /// <summary>Its alpha is the thickness of the air.</summary>
    public Color Color { get; set; } = Color.White with { A = 0.3f };

    /// <summary>1 has a visible edge; more draws the light together in the middle.</summary>
    public float Softness { get; set; } = 3;

    /// <summary>A cut through the shape: its radius and z, and the share of the light that is left there.</summary>
    /// <param name="along">0 at the lowest z, 1 at the highest.</param>
    protected abstract (Vector2 Point, float Brightness) Profile(float along);

    protected override void OnEnable()
    {
        (Mesh, Materials) = (Turn(), [air]);
        OnAfterFrame();
    }

    protected override void OnAfterFrame()
    {
        air.EdgeFade = Softness;
        air.Color = Get<Light>() is { } light ? Color * (light.Color with { A = light.Enabled ? light.Intensity : 0 }) : Color;
    }

    private Mesh Turn()
    {
        List<Vector3> positions = [], normals = [];
        List<Color> colors = [];
        List<int> corners = [];
        for (int ring = 0; ring <= Rings; ring++)
        {
            float along = (float)ring / Rings;
            (Vector2 point, float brightness) = Profile(along);
            Vector2 slope = (Profile(along + 0.001f).Point - Profile(along - 0.001f).Point).Normalized();
            for (int side = 0; side < Sides; side++)
            {
                (float sin, float cos) = float.SinCosPi(2f * side / Sides);
                positions.Add(new Vector3(cos * point.X, sin * point.X, point.Y));
                normals.Add(new Vector3(cos * slope.Y, sin * slope.Y, -slope.X));
                colors.Add(Color.White with { A = brightness });
                (int here, int next) = (ring * Sides + side, ring * Sides + (side + 1) % Sides);
                if (ring < Rings)
                    corners.AddRange([here, next, next + Sides, here, next + Sides, here + Sides]);
            }
        }

        return new Mesh([.. positions], [.. normals], [], [.. corners]) { Colors = [.. colors] };
    }
}
