/*
 * Checks the static choice of a cough clip: null from an empty list, one clip per frame from the
 * list enabled last, even after that list is disabled, and null again once it is destroyed.
 */
namespace Grimwick.Puzzles.Tests;

public sealed class CoughSoundsTests
{
    [Fact]
    public void Coughs_come_from_the_list_enabled_last_and_differ_only_from_frame_to_frame()
    {
        using TestGame game = TestGame.With("  - { name: Empty, CoughSounds: {} }");
        Assert.Null(CoughSounds.GetRandomCoughClip());

        List<AudioClip?> clips = [new(1, () => []), new(1, () => []), new(1, () => [])];
        new SceneObject("Coughs").Add<CoughSounds>(coughs => coughs.coughSounds = clips).Enabled = false;
        HashSet<AudioClip?> heard = [];
        // Thirty frames give each of the three clips ample chance to be drawn.
        for (int frame = 0; frame < 30; frame++, game.Step())
        {
            heard.Add(CoughSounds.GetRandomCoughClip());
            Assert.Same(CoughSounds.GetRandomCoughClip(), CoughSounds.GetRandomCoughClip());
        }

        Assert.True(heard.SetEquals(clips));
        game["Coughs"].DestroyNow();
        Assert.Null(CoughSounds.GetRandomCoughClip());
    }
}
