/*
 * Gives sounds a silent clip, 441 zero samples for 0.01 seconds.
 */
namespace Grimwick.Adventure.Tests;

public sealed class Hush : AssetRecipe<AudioClip>
{
    public override AudioClip Build() => new(0.01f, () => new float[441]);
}
