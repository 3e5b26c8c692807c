/*
 * Holds a space as three axis vectors plus an origin, with rotation, scale and any skew folded
 * into the axes. From builds one space, Within expresses it in an outer one, and Apply and Undo
 * carry points out and back. Work stays in doubles until ScaleAlong or ToMatrix rounds to single
 * precision.
 */
namespace Grimwick.Engine;

/// <summary>A space in double precision: where its three axes and its origin lie.</summary>
internal readonly record struct Affine(Double3 X, Double3 Y, Double3 Z, Double3 Origin)
{
    public static Affine From(Double3 position, Quaternion rotation, Vector3 scale)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        // Dividing by the squared length lets a quaternion that is not quite of length 1 still
        // give unit axes.
        double s = 2 / (x * x + y * y + z * z + w * w);
        return new Affine(
            new Double3(1 - s * (y * y + z * z), s * (x * y + z * w), s * (x * z - y * w)) * scale.X,
            new Double3(s * (x * y - z * w), 1 - s * (x * x + z * z), s * (y * z + x * w)) * scale.Y,
            new Double3(s * (x * z + y * w), s * (y * z - x * w), 1 - s * (x * x + y * y)) * scale.Z,
            position);
    }

    /// <summary>
    /// Axes are directions, so they only turn; the origin is a point and also takes the outer
    /// origin.
    /// </summary>
    public Affine Within(in Affine outer) => new(outer.Turn(X), outer.Turn(Y), outer.Turn(Z), outer.Apply(Origin));

    public Double3 Apply(Double3 point) => Turn(point) + Origin;

    /// <summary>The inverse of <see cref="Apply"/>. A flattened space sends every point to its origin.</summary>
    public Double3 Undo(Double3 point)
    {
        Double3 offset = point - Origin;
        // Cramer's rule: with X = (2, 0, 0) and Y and Z of length 1, the volume is 2 and an offset
        // of (4, 0, 0) gives 4 / 2 = 2.
        double volume = X.Dot(Y.Cross(Z));
        return volume == 0
            ? default
            : new Double3(offset.Dot(Y.Cross(Z)), offset.Dot(Z.Cross(X)), offset.Dot(X.Cross(Y))) * (1 / volume);
    }

    public Vector3 ScaleAlong(Quaternion rotation)
    {
        // Unit axes make each dot product the signed length along that axis; skew across it is
        // dropped.
        Affine axes = From(default, rotation, Vector3.One);
        return new Double3(X.Dot(axes.X), Y.Dot(axes.Y), Z.Dot(axes.Z)).ToSingle();
    }

    public Matrix4x4 ToMatrix() => Matrix4x4.Create(
        new Vector4(X.ToSingle(), 0),
        new Vector4(Y.ToSingle(), 0),
        new Vector4(Z.ToSingle(), 0),
        new Vector4(Origin.ToSingle(), 1));

    private Double3 Turn(Double3 v) => X * v.X + Y * v.Y + Z * v.Z;
}
