/*
 * Tests the PoolManager, which keeps copies of a template object under a parent named after it.
 * Pop takes a copy off the top and activates it, and Push finds the right pool by the copy's name
 * and puts it back, inactive. The tests also cover resetting, clearing and scene changes, after
 * which earlier copies are gone.
 */
using ZentheEngine;
using ZentheEngine.ResourceManagement;

namespace Grimwick.Utility.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly TestGame game = TestGame.With("- { name: My_Crate, active: false }", new() { IsEditor = true });

    /// <summary>
    /// Looked up on every use, because a scene change replaces the template.
    /// </summary>
    private SceneObject Crate => game["My_Crate"];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Copies_are_handed_out_last_first_and_find_their_way_back_by_name()
    {
        // The callback sees the copy before it is activated. The first Pop makes ten copies and
        // hands out the last, hence number 10.
        SceneObject first = PoolManager.Pop(Crate, copy => Assert.False(copy.IsActive));
        Assert.Equal(("My_Crate Pool/My_Crate_[10]", true), (first.Path, first.IsActive));
        for (int i = 0; i < 9; i++)
            PoolManager.Pop(Crate);
        // With all ten out, the pool grows by one.
        Assert.Equal("My_Crate_[11]", PoolManager.Pop(Crate).Name);

        PoolManager.Push(first);
        Assert.False(first.IsActive);
        first.Parent!.Transform.Position = Vector3.UnitX;
        // The position is relative to the pool's parent: (1, 0, 0) plus (0, 1, 0).
        Assert.Same(first, PoolManager.Pop(Crate, Vector3.UnitY, Quaternion.Identity, Space.Self));
        Assert.Equal(new Vector3(1, 1, 0), first.Transform.Position);

        PoolManager.ResetAllPools();
        Assert.DoesNotContain(first.Parent.Children, copy => copy.IsActive);
        Assert.Equal("My_Crate_[11]", PoolManager.Pop(Crate).Name);
    }

    [Fact]
    public void An_object_without_a_pool_founds_one_and_lies_on_top()
    {
        // Resetting a pool that does not exist logs an error and does not throw.
        PoolManager.ResetPoolWithTag("My_Crate");
        game.ExpectError("There is no pool for the GameObject My_Crate ");
        PoolManager.Push(Crate);
        Assert.Equal(10, game["My_Crate Pool"].Children.Count);
        Assert.Same(Crate, PoolManager.Pop(Crate));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_any_scene_change_the_pool_hands_out_living_copies(bool throughHub)
    {
        PoolManager.Pop(Crate);
        if (throughHub)
            Zenthe.LoadLevelAfterDelay("test", 0);
        else
            Scenes.Load("test");
        game.Step(2);

        // Added to the new template before the first Pop, so finding it on the copy proves that
        // the copy was made from the living template.
        Crate.Add<AutoRotate>();
        SceneObject copy = PoolManager.Pop(Crate);
        Assert.Equal(("My_Crate Pool/My_Crate_[1]", true), (copy.Path, copy.IsActiveInHierarchy));
        Assert.NotNull(copy.Get<AutoRotate>());
    }

    [Fact]
    public void Clearing_destroys_the_copies_that_are_out_too()
    {
        PoolManager.Pop(Crate);
        PoolManager.ClearAllPools();
        // Destroyed objects leave the tree only when the frame is stepped.
        game.Step();
        Assert.Empty(game["My_Crate Pool"].Children);
    }

    [Fact]
    public void A_warm_pool_allocates_nothing()
    {
        // Held in a local so that the look-up by name stays out of the measurement.
        SceneObject crate = Crate;
        PoolManager.Push(PoolManager.Pop(crate));
        long before = GC.GetAllocatedBytesForCurrentThread();
        PoolManager.Push(PoolManager.Pop(crate));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
