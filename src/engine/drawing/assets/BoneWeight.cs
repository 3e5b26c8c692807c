namespace Grimwick.Engine;

/// <summary>The two bones that move a vertex, by their places in the renderer's bone list.</summary>
/// <param name="Blend">0 follows only the first bone, 1 only the second.</param>
public readonly record struct BoneWeight(int First, int Second = 0, float Blend = 0);
