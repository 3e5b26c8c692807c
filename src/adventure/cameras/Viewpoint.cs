/*
 * Blends two camera poses: t = 0 gives this one, t = 1 the other, with the rotation following the
 * arc between.
 */
namespace Grimwick.Adventure;

/// <param name="FieldOfView">Vertical, in degrees.</param>
internal readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public Viewpoint Toward(Viewpoint other, float t) => new(
        Vector3.Lerp(Position, other.Position, t),
        Quaternion.Slerp(Rotation, other.Rotation, t),
        float.Lerp(FieldOfView, other.FieldOfView, t));
}
