namespace Grimwick.Desktop;

/// <summary>A corner of an overlay quad, as overlay.vert takes it. Lengths are pixels and colours are premultiplied.</summary>
internal struct OverlayVertex
{
    /// <summary>On the screen, then in the texture.</summary>
    public Vector4 Place;

    public Vector4 Color;

    /// <summary>From the shape's middle; then the shape's half size.</summary>
    public Vector4 Box;

    /// <summary>Corner radius, border width, shadow size, and the part of a full turn that shows.</summary>
    public Vector4 Edge;

    public Vector4 BorderColor;

    public Vector4 ShadowColor;
}
