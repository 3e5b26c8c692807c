namespace Grimwick.Desktop;

/// <summary>
/// The optional parts of the surface shader; each is a macro of the same name there. A software renderer runs both sides of
/// every branch, so what a surface does not need is compiled out.
/// </summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Lit = 1,
    Textured = 2,
    Bumped = 4,
    EmissionMapped = 8,
    Cutout = 16,
    Tinted = 32,
    Skinned = 64,
    SpotLit = 128,
    Detailed = 256,
    EdgeFaded = 512,
    Mirroring = 1024,
    Scattered = 2048,
}
