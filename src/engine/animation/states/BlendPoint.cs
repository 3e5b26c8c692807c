namespace Grimwick.Engine;

/// <summary>The clip that plays alone when a blend's parameter has this value.</summary>
public record struct BlendPoint(float At, AnimationClip Clip);
