/*
 * Tests the Singleton base class, whose Instance finds an object placed in the scene or makes one.
 * The instance renames its object, outlives scene loads and removes later copies, while duplicates
 * within one scene are reported. Keeper and Maker are bare subclasses, so what is seen comes from
 * the base.
 */
using ZentheEngine.DesignPatterns;

namespace Grimwick.Utility.Tests;

public class SingletonTests
{
    [Fact]
    public void The_first_look_up_makes_an_instance_that_outlives_scenes_and_their_own_copies()
    {
        using var game = new TestGame();
        game.Options.Content["scenes/next.yaml"] = "objects: [{ name: Newcomer, Keeper: {} }]";
        Assert.True(Keeper.IsMissingInScene);
        // Asking whether it is missing must not create it.
        Assert.Empty(Find.Roots);

        Keeper first = Keeper.Instance;
        Assert.Equal($"{typeof(Keeper).FullName} (Singleton)", first.Name);

        Scenes.LoadNow("next");
        // The newcomer from the scene file is gone after this step, and the earlier instance
        // remains.
        game.Step();
        Assert.Same(first, Assert.Single(Find.All<Keeper>()));

        Keeper.DestroySingleton();
        game.Step();
        Assert.NotSame(first, Keeper.Instance);
    }

    [Fact]
    public void A_placed_instance_keeps_its_whole_tree()
    {
        using var game = TestGame.With("- { name: Root, children: [{ name: Placed, Keeper: {} }] }");
        Assert.Equal("Root/Placed (Singleton)", Keeper.Instance.Path);
        // The placed object is a child, so its root has to be kept for it to survive.
        Assert.True(game["Root"].IsKeptAcrossScenes);
    }

    [Fact]
    public void Two_in_one_scene_are_reported_and_the_first_stays()
    {
        using var game = TestGame.With("- { name: A, Keeper: {} }\n- { name: B, Keeper: {} }", new() { IsEditor = true });
        game.Step();
        game.ExpectError("There should never be more than 1 singleton!");
        // The whole second object goes, not just its component.
        Assert.StartsWith("A", Assert.Single(Find.Roots).Name);
        Assert.False(Keeper.Instance.Owner.IsKeptAcrossScenes);
    }

    [Fact]
    public void In_the_editor_a_look_up_tells_whether_it_found_or_made_the_instance()
    {
        using var game = TestGame.With("- { name: Placed, Keeper: {} }", new() { IsEditor = true });
        Keeper.Instance.Owner.SetActive(false);
        Keeper.Instance.Owner.SetActive(true);
        Keeper.Instance.Owner.SetActive(false);
        Keeper.Instance.Owner.SetActive(true);
        _ = Maker.Instance;
        // The suffix is added once at the start and again at each of the two reactivations.
        Assert.Equal("Placed (Singleton) (Singleton) (Singleton)", Keeper.Instance.Name);
        // Keeper is logged once despite many look-ups. Maker reports itself as already created
        // before the message about its creation, because the new component registers first.
        Assert.Equal(
            [
                $"[Singleton] Using instance already created: {typeof(Keeper)}",
                $"[Singleton] Using instance already created: {typeof(Maker)}",
                $"[Singleton] An instance of {typeof(Maker)} was created !",
            ],
            game.Log.Select(entry => entry.Message).Where(message => message.StartsWith("[Singleton]", StringComparison.Ordinal)));
    }

    public sealed class Keeper : Singleton<Keeper>;

    public sealed class Maker : Singleton<Maker>;
}
