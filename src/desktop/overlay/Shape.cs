namespace Grimwick.Desktop;

/// <summary>A rectangle to paint. It is given in pixels about its middle, which <see cref="ToScreen"/> turns and moves.</summary>
internal record struct Shape(Vector2 Half, Matrix3x2 ToScreen)
{
    public GpuTexture? Texture { get; set; }

    /// <summary>Premultiplied, as are the other colours.</summary>
    public Vector4 Color { get; set; }

    public float Shade { get; set; }

    public float Radius { get; set; }

    public float Border { get; set; }

    public Vector4 BorderColor { get; set; }

    public float Shadow { get; set; }

    public Vector4 ShadowColor { get; set; }

    public ImageFill Fill { get; set; }

    public float FillAmount { get; set; }

    /// <summary>
    /// Takes the scale out of a placement. An upright shape has its edges on whole pixels, which keeps them sharp.
    /// </summary>
    public static Shape Of(Rect local, Matrix3x2 toScreen)
    {
        Vector2 scale = ScaleOf(toScreen), half = local.Size * scale / 2, center = Vector2.Transform(local.Center, toScreen);
        if (toScreen is { M12: 0, M21: 0 })
        {
            Vector2 min = Vector2.Round(center - half), size = Vector2.Round(center + half) - min;
            half = Vector2.Max(size, Vector2.Min(Vector2.Round(half * 2, MidpointRounding.ToPositiveInfinity), Vector2.One)) / 2;
            center = min + half;
        }

        return new Shape(half, (Matrix3x2.CreateScale(Vector2.One / scale) * toScreen) with { Translation = center });
    }

    public static Vector2 ScaleOf(Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    public static Vector4 Premultiply(Color color, float alpha) => new Vector4(color.R, color.G, color.B, 1) * color.A * alpha;
}
