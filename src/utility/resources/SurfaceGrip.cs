namespace ZentheEngine;

/// <summary>A physics material, for solid or flat bodies, as the resource database holds it.</summary>
public sealed class SurfaceGrip : Asset
{
    /// <summary>A value for <see cref="RigidBody.Friction"/>.</summary>
    public float Friction { get; set; } = 0.4f;
}
