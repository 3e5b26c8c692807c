namespace Quelt.Extensions;

public static class TransformExtensions
{
    /// <summary>Puts the object exactly where its parent is, unturned and unscaled.</summary>
    public static void Reset(this Transform t) =>
        (t.LocalPosition, t.LocalRotation, t.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
}
