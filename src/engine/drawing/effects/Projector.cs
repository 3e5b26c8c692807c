namespace Grimwick.Engine;

/// <summary>
/// Throws a picture along its object's z axis onto the solid surfaces that face it, as a lantern throws a slide. The picture is
/// the material's, or the shadow of a <see cref="Silhouette"/> on the same object. It pales toward <see cref="Far"/>.
/// </summary>
public sealed class Projector : Component
{
    /// <summary>Metres; nothing nearer is reached.</summary>
    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 10;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The picture's width over its height.</summary>
    public float AspectRatio { get; set; } = 1;

    public LayerMask IgnoredLayers { get; set; }

    /// <summary>
    /// Its colour and texture are thrown: an additive material brightens what it falls on, a multiplying one darkens it, and any
    /// other paints over it. Of a shadow's material only the alpha counts.
    /// </summary>
    public Material? Material { get; set; }
}
