namespace Grimwick.Engine;

/// <summary>A set of layers: bit n stands for layer n. Content writes a list of layer names, or "all".</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;

    public static LayerMask All => new(-1);

    /// <summary>What a ray hits unless told otherwise.</summary>
    public static LayerMask Default => ~Of(Layers.IgnoredByRays);

    /// <summary>Empty for a number that is no layer.</summary>
    public static LayerMask Of(int layer) => layer is >= 0 and < Layers.Count ? new(1 << layer) : None;

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(int layer) => (Bits & Of(layer).Bits) != 0;
}
