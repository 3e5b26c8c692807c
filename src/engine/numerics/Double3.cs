/*
 * Supplies the double-precision vector arithmetic that Affine is built on.
 */
namespace Grimwick.Engine;

internal readonly record struct Double3(double X, double Y, double Z)
{
    /// <summary>
    /// Widening loses nothing, so it is implicit; the way back rounds and has to be asked for
    /// through ToSingle.
    /// </summary>
    public static implicit operator Double3(Vector3 v) => new(v.X, v.Y, v.Z);

    public static Double3 operator +(Double3 a, Double3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Double3 operator -(Double3 a, Double3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Double3 operator *(Double3 a, double factor) => new(a.X * factor, a.Y * factor, a.Z * factor);

    public double Dot(Double3 b) => X * b.X + Y * b.Y + Z * b.Z;

    public Double3 Cross(Double3 b) => new(Y * b.Z - Z * b.Y, Z * b.X - X * b.Z, X * b.Y - Y * b.X);

    public Vector3 ToSingle() => new((float)X, (float)Y, (float)Z);
}
