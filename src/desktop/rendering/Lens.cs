namespace Grimwick.Desktop;

/// <summary>Where a picture is taken from, and how: by a camera, a projector or a probe.</summary>
internal readonly record struct Lens(Vector3 Eye, Quaternion Rotation, Matrix4x4 Projection)
{
    // From the 0..1 depth of System.Numerics to OpenGL's -1..1.
    private static readonly Matrix4x4 DepthRange = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    public Matrix4x4 WorldToClip => WorldToView * Projection * DepthRange;

    public static Lens Of(Camera camera) => new(camera.Transform.Position, camera.Transform.Rotation, camera.Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(
            camera.OrthographicSize * 2 * camera.Aspect, camera.OrthographicSize * 2, camera.Near, camera.Far)
        : Perspective(camera.FieldOfView, camera.Aspect, camera.Near, camera.Far));

    public static Matrix4x4 Perspective(float degrees, float aspect, float near, float far) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(degrees), aspect, near, far);
}
