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
    EmissionMapped = 4,
    Cutout = 8,
    Skinned = 16,
    SpotLit = 32,
    Detailed = 64,
    EdgeFaded = 128,
    Mirroring = 256,
    Scattered = 512,
    Fogged = 1024,
}
