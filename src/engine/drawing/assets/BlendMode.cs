namespace Grimwick.Engine;

public enum BlendMode
{
    Opaque,

    /// <summary>Opaque where alpha reaches the cut-off, absent elsewhere.</summary>
    Cutout,
    Transparent,

    /// <summary>Adds its light to what is behind it: flames, flares, glows.</summary>
    Additive,

    /// <summary>Darkens what is behind it: stains, painted shadows.</summary>
    Multiply,
}
