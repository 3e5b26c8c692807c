namespace Grimwick.Engine;

/// <summary>A number of samples to a texel.</summary>
public enum Sampling
{
    One = 1,
    Two = 2,
    Four = 4,
    Eight = 8,
    Sixteen = 16,
}
