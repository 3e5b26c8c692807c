namespace Grimwick.Desktop;

/// <summary>The square that sprites and texts are drawn on.</summary>
internal static class Quad
{
    /// <summary>From (0, 0) to (1, 1), facing against z.</summary>
    public static Mesh Mesh { get; } = new(
        [new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)],
        [.. Enumerable.Repeat(-Vector3.UnitZ, 4)],
        [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        [0, 1, 2, 0, 2, 3]);

    public static Matrix4x4 Placed(Vector2 size, Vector2 pivot) =>
        Matrix4x4.CreateTranslation(-pivot.X, -pivot.Y, 0) * Matrix4x4.CreateScale(size.X, size.Y, 1);
}
