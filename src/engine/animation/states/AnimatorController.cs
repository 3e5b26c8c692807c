namespace Grimwick.Engine;

/// <summary>The states that an <see cref="Animator"/> can be in. Each layer is posed over those before it.</summary>
public sealed class AnimatorController : Asset
{
    public List<AnimatorLayer> Layers { get; set; } = [];
}
