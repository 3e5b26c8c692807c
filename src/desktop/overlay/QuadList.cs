namespace Grimwick.Desktop;

/// <summary>One frame's quads, in runs that each take one draw call.</summary>
internal sealed class QuadList
{
    /// <summary>In square pixels. Below this, splitting a shape costs more than it saves.</summary>
    private const float LargeArea = 96 * 96;

    public List<OverlayVertex> Vertices { get; } = [];

    public List<(bool Edged, GpuTexture? Texture, Rect Clip, int Count)> Runs { get; } = [];

    /// <summary>For the shapes that follow, in pixels from the bottom left.</summary>
    public Rect Clip { get; set; }

    public void Clear()
    {
        Vertices.Clear();
        Runs.Clear();
    }

    public void Add(in Shape shape)
    {
        // A turned rectangle needs its edges smoothed, unless they are a picture's clear margin.
        bool smooth = shape.ToScreen.M12 == 0 || shape.Texture is not null;
        if (shape is { Radius: 0, Border: 0, Shadow: 0, Fill: not ImageFill.Radial } && smooth)
        {
            Add(shape, -shape.Half, shape.Half, edged: false);
            return;
        }

        Vector2 outer = shape.Half + new Vector2(shape.Shadow + 1);
        Vector2 inner = shape.Half - new Vector2(MathF.Ceiling(MathF.Max(shape.Radius, shape.Border)) + 1);
        if (shape.Fill == ImageFill.Radial || inner.X <= 0 || 4 * inner.X * inner.Y < LargeArea)
        {
            Add(shape, -outer, outer, edged: true);
            return;
        }

        // A software renderer pays for every pixel, so only the rim of a large panel goes through the costly shader.
        Add(shape, -outer, new(outer.X, -inner.Y), edged: true);
        Add(shape, new(-outer.X, inner.Y), outer, edged: true);
        Add(shape, new(-outer.X, -inner.Y), new(-inner.X, inner.Y), edged: true);
        Add(shape, new(inner.X, -inner.Y), new(outer.X, inner.Y), edged: true);
        if (shape.Color != Vector4.Zero)
            Add(shape, -inner, inner, edged: false);
    }

    private static OverlayVertex Corner(in Shape shape, Vector2 point)
    {
        Vector2 fraction = (point / shape.Half + Vector2.One) / 2;
        float light = 1 - shape.Shade * (1 - fraction.Y);
        return new OverlayVertex
        {
            Place = new Vector4(Vector2.Transform(point, shape.ToScreen), fraction.X, fraction.Y),
            Color = shape.Color * new Vector4(light, light, light, 1),
            Box = new Vector4(point, shape.Half.X, shape.Half.Y),
            Edge = new Vector4(shape.Radius, shape.Border, shape.Shadow, shape.Fill == ImageFill.Radial ? shape.FillAmount : 1),
            BorderColor = shape.BorderColor,
            ShadowColor = shape.ShadowColor,
        };
    }

    private void Add(in Shape shape, Vector2 min, Vector2 max, bool edged)
    {
        if (shape.Fill is ImageFill.Horizontal or ImageFill.Vertical && shape.FillAmount < 1)
        {
            int axis = shape.Fill == ImageFill.Horizontal ? 0 : 1;
            max[axis] = MathF.Min(max[axis], shape.Half[axis] * (2 * shape.FillAmount - 1));
        }

        if (min.X >= max.X || min.Y >= max.Y)
            return;
        OverlayVertex first = Corner(shape, min), opposite = Corner(shape, max);
        Vertices.AddRange(first, Corner(shape, new(max.X, min.Y)), opposite);
        Vertices.AddRange(first, opposite, Corner(shape, new(min.X, max.Y)));
        if (Runs is [.., var last] && (last.Edged, last.Texture, last.Clip) == (edged, shape.Texture, Clip))
            Runs[^1] = last with { Count = last.Count + 6 };
        else
            Runs.Add((edged, shape.Texture, Clip, 6));
    }
}
