namespace Grimwick.Engine;

/// <summary>
/// A vector over time that passes smoothly through its keys without swinging past them, and is level beyond the first and
/// last. Content writes a list of keys [time, x, y, z].
/// </summary>
public sealed class VectorCurve : IShorthand<VectorCurve>
{
    private readonly Curve x;
    private readonly Curve y;
    private readonly Curve z;

    public VectorCurve(IEnumerable<(float Time, Vector3 Value)> keys)
    {
        (float Time, Vector3 Value)[] sorted = [.. keys.OrderBy(key => key.Time)];
        (x, y, z) = (Through(sorted, 0), Through(sorted, 1), Through(sorted, 2));
    }

    static VectorCurve IShorthand<VectorCurve>.Read(IContentValue value) =>
        new(value.As<Vector4[]>().Select(key => (key.X, new Vector3(key.Y, key.Z, key.W))));

    public Vector3 At(float time) => new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));

    private static Curve Through((float Time, Vector3 Value)[] keys, int axis)
    {
        return new Curve([.. keys.Select((key, i) => new Curve.Key(key.Time, key.Value[axis], Slope(i), Slope(i)))]);

        // The harmonic mean of the two sides keeps the curve between its keys.
        float Slope(int i)
        {
            (float before, float after) = (Rise(Math.Max(i - 1, 0)), Rise(Math.Min(i, keys.Length - 2)));
            return before * after > 0 ? 2 * before * after / (before + after) : 0;
        }

        float Rise(int from) => keys.Length > 1 && keys[from + 1].Time > keys[from].Time
            ? (keys[from + 1].Value[axis] - keys[from].Value[axis]) / (keys[from + 1].Time - keys[from].Time)
            : 0;
    }
}
