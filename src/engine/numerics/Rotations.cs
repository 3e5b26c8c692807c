namespace Grimwick.Engine;

/// <summary>Quaternions in the engine's terms: degrees, and <c>a * b</c> turns by b first.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Euler(float x, float y, float z) =>
        About(Vector3.UnitY, y) * About(Vector3.UnitX, x) * About(Vector3.UnitZ, z);

    public static Quaternion About(Vector3 axis, float degrees)
    {
        (double sin, double cos) = double.SinCosPi(degrees / 360.0);
        return new Quaternion(axis.Normalized() * (float)sin, (float)cos);
    }

    /// <summary>The rotation whose forward axis is <paramref name="forward"/>; none for a zero vector.</summary>
    public static Quaternion LookAlong(Vector3 forward, Vector3? up = null)
    {
        Vector3 z = forward.Normalized();
        Vector3 x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized();
        if (x == Vector3.Zero)
            return Between(Vector3.UnitZ, z);
        Vector3 y = Vector3.Cross(z, x);
        return Normalized(Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), Vector4.UnitW)));
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        float cosine = Vector3.Dot(from, to);
        return cosine < -0.999999f
            ? About(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180)
            : Normalized(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
    }

    public static Quaternion Normalized(Quaternion rotation) =>
        rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

    /// <summary>Degrees, 0 to 180.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        Quaternion turn = Quaternion.Conjugate(a) * b;
        return float.RadiansToDegrees(2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)));
    }

    public static Quaternion MoveTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Each angle in 0..360, rounded to 1e-4 degrees so that whole angles read back whole.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        Affine axes = Affine.From(default, rotation, Vector3.One);
        double level = Math.Sqrt(axes.Z.X * axes.Z.X + axes.Z.Z * axes.Z.Z);
        double pitch = Math.Atan2(-axes.Z.Y, level);

        // Looking straight up or down, y and z turn about the same line: give it all to y.
        return level < 1e-5
            ? new Vector3(Tidy(pitch), Tidy(Math.Atan2(-axes.X.Z, axes.X.X)), 0)
            : new Vector3(Tidy(pitch), Tidy(Math.Atan2(axes.Z.X, axes.Z.Z)), Tidy(Math.Atan2(axes.X.Y, axes.Y.Y)));

        static float Tidy(double radians) => (float)((Math.Round(double.RadiansToDegrees(radians), 4) + 360) % 360);
    }
}
