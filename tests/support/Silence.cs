namespace Grimwick.Testing;

/// <summary>A clip with a length and nothing to hear, for tests that only ask what was played.</summary>
public sealed class Silence : AssetRecipe<AudioClip>
{
    public float Seconds { get; set; } = 1;

    public override AudioClip Build() => new(Seconds, static () => []);
}
