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
    Skinned = 32,
    SpotLit = 64,
    Detailed = 128,
    EdgeFaded = 256,
    Mirroring = 512,
    Scattered = 1024,
}
