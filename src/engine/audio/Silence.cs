namespace Grimwick.Engine;

/// <summary>A clip with a length and nothing to hear: a rest in a playlist, or a stand-in.</summary>
public sealed class Silence : AssetRecipe<AudioClip>
{
    public float Seconds { get; set; } = 1;

    public override AudioClip Build() => new(Seconds, static () => []);
}
