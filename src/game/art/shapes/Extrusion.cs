using SkiaSharp;

namespace Grimwick.Game;

/// <summary>Any outline, concave too, given as points or as SVG path data in metres with y up.</summary>
public sealed class Extrusion : ExtrudedShape
{
    public List<Vector2> Outline { get; set; } = [];

    /// <summary>May hold several outlines; one inside another is a hole.</summary>
    public string? Path { get; set; }

    /// <summary>Straight pieces for each curve of the path.</summary>
    public int CurveSteps { get; set; } = 5;

    protected override List<List<Vector2>> Outlines() => Path is null ? [Outline] : Flatten(Path);

    /// <summary>A Bézier curve whose control points carry their weight in z.</summary>
    private static Vector2 Bezier(Vector3[] points, float t) => points is [var point]
        ? point.AsVector2() / point.Z
        : Bezier([.. points.Zip(points[1..], (from, to) => Vector3.Lerp(from, to, t))], t);

    private List<List<Vector2>> Flatten(string data)
    {
        Require(CurveSteps is > 0 and <= 64, "1 to 64 curve steps");
        using SKPath path = SKPath.ParseSvgPathData(data) ?? throw new ArgumentException("expected SVG path data");
        using SKPath.RawIterator pieces = path.CreateRawIterator();
        List<List<Vector2>> outlines = [];
        var points = new SKPoint[4];
        while (pieces.Next(points) is var verb and not SKPathVerb.Done)
        {
            if (verb == SKPathVerb.Move)
                outlines.Add([new Vector2(points[0].X, points[0].Y)]);
            if (verb is SKPathVerb.Move or SKPathVerb.Close)
                continue;

            int count = verb switch { SKPathVerb.Line => 2, SKPathVerb.Cubic => 4, _ => 3 };
            Vector3[] controls = [.. points.Take(count).Select(point => new Vector3(point.X, point.Y, 1))];
            if (verb == SKPathVerb.Conic)
                controls[1] *= pieces.ConicWeight();
            int steps = verb == SKPathVerb.Line ? 1 : CurveSteps;
            outlines[^1].AddRange(Enumerable.Range(1, steps).Select(step => Bezier(controls, (float)step / steps)));
        }

        return outlines;
    }
}
