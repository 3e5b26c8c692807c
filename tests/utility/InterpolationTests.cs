/*
 * Follows interpolations through their life: taken from a pool by Zenthe.To, set up, started,
 * driven once a frame by the hub, ended and taken back. Start does the first three steps for a
 * rise from 0 to 8 and records the values in a shared list, which the tests compare after running
 * the game. Cached interpolations are kept out of the pool and can be replayed by their owner.
 * Other tests cover pauses, hidden or destroyed objects, failing setters and allocation.
 */
using ZentheEngine;
using ZentheEngine.Interpolations;

namespace Grimwick.Utility.Tests;

public sealed class InterpolationTests : IDisposable
{
    /// <summary>
    /// At 4 frames a second, a rise to 8 gains 2 a frame over one second and 4 a frame over half a
    /// second.
    /// </summary>
    private readonly TestGame game = new(new() { FramesPerSecond = 4 });
    private readonly List<float> values = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Passes_repeat_in_reverse_between_their_waits_and_then_the_pool_takes_it_back()
    {
        List<(string, int)> calls = [];
        Interpolation<float> swing = Start(0.5f, ready =>
        {
            (ready.RepeatCount, ready.LoopType, ready.StartDelay, ready.RepeatInterval) = (2, LoopTypes.Reverse, 1, 0.5f);
            ready.StartCallback = _ => calls.Add(("start", Clock.Frame));
            ready.CompleteCallback = _ => calls.Add(("pass", Clock.Frame));
            ready.TerminateCallback = _ => calls.Add(("end", Clock.Frame));
        });
        game.Run(10);

        Assert.Equal([4, 8, 4, 0, 4, 8], values);
        // The delay takes 4 frames, a pass 2 and an interval 2. A repeat count of 2 means three
        // passes, and one more interval follows the last pass before the end at frame 16.
        Assert.Equal([("start", 4), ("pass", 6), ("pass", 10), ("pass", 14), ("end", 16)], calls);
        // The pool hands the same object out again with its settings wiped.
        Assert.Same(swing, Zenthe.To(0f, 1f, 1, values.Add));
        Assert.Equal((0, null), (swing.RepeatCount, swing.StartCallback));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 8)]
    public void Stopped_game_time_holds_it_unless_it_is_told_to_go_on(bool disableOnPause, float reached)
    {
        Start(1, ready => ready.IsDisableOnPause = disableOnPause);
        Clock.Scale = 0;
        game.Run(2);
        // While held it still reports its start value, so the list is not empty.
        Assert.Equal(reached, values[^1]);
    }

    [Fact]
    public void It_waits_while_its_object_is_hidden_and_ends_with_it()
    {
        SceneObject parent = new("Parent");
        Interpolation<float> bound = Start(1, ready => ready.GameObject = new SceneObject("Child", parent));
        game.Step();
        // Hiding the parent is enough to hold the child's interpolation.
        parent.SetActive(false);
        game.Step(9);
        parent.SetActive(true);
        parent.Destroy();
        game.Step(9);
        // The 4 comes after Destroy was called: the object lives out that frame, and the
        // interpolation ends with it.
        Assert.Equal([2, 4], values);
        Assert.True(bound.IsTerminated);
    }

    [Fact]
    public void One_that_is_ended_and_reused_within_a_frame_is_not_driven_twice()
    {
        Interpolation<float> first = Start(1);
        game.Step();
        // Ending it returns it to the pool at once, so the next start gets the same object. If the
        // hub still kept the earlier entry too, the values would climb twice as fast.
        first.Terminate();
        Assert.Same(first, Start(1));
        game.Step(2);
        Assert.Equal([2, 2, 4], values);
    }

    [Fact]
    public void A_cached_one_stays_out_of_the_pool_and_plays_again_when_it_is_started_after_its_end()
    {
        int starts = 0;
        Interpolation<float> kept = Start(0.5f, ready =>
        {
            // Must be set before the end, or the pool would take the object back.
            ready.SetCached();
            ready.StartCallback = _ => starts++;
        });
        game.Run(3);
        Assert.NotSame(kept, Zenthe.To(0f, 1f, 1, _ => { }));

        Zenthe.StartInterpolation(kept);
        game.Run(3);
        Assert.Equal([4, 8, 4, 8], values);
        // The start callback survives the first run and is called again for the second.
        Assert.Equal((2, true), (starts, kept.IsTerminated));
    }

    [Fact]
    public void A_pooled_one_started_after_its_end_stays_ended_and_is_handed_out_once()
    {
        Interpolation<float> spent = Start(0.5f);
        game.Run(3);
        // The pool already owns it, so this start must neither play it nor store it a second time.
        Zenthe.StartInterpolation(spent);
        game.Run(3);

        Assert.Equal([4, 8], values);
        Assert.Same(spent, Zenthe.To(0f, 1f, 1, _ => { }));
        // If the pool held it twice, this call would return it again.
        Assert.NotSame(spent, Zenthe.To(0f, 1f, 1, _ => { }));
    }

    [Fact]
    public void Clearing_the_hub_from_a_callback_stops_the_rest_but_not_later_ones()
    {
        Start(1, ready => ready.UpdateCallback = _ =>
        {
            // Runs during the hub's own update. The two-second rise never reports its first value
            // of 1, while the one started after the clearing plays out as 4 and 8.
            Zenthe.Clear();
            Start(0.5f);
        });
        Start(2);
        game.Run(3);
        Assert.Equal([2, 4, 8], values);
    }

    [Fact]
    public void A_failing_setter_ends_only_its_own_interpolation()
    {
        // Started first, so the healthy one has to get its turn after the exception.
        Zenthe.StartInterpolation(Zenthe.To(0, 1, 1, _ => throw new InvalidOperationException("broken setter")));
        Start(0.5f);
        game.Run(1);
        game.ExpectError("broken setter");
        Assert.Equal([4, 8], values);
    }

    /// <summary>
    /// The type is refused by Zenthe.To itself, before anything is started.
    /// </summary>
    [Fact]
    public void Text_cannot_be_interpolated() => Assert.Equal(
        "System.String type cannot be interpolated by ZentheEngine !",
        Assert.Throws<ArgumentException>(() => Zenthe.To("a", "b", 1, _ => { })).Message);

    [Fact]
    public void A_warm_interpolation_allocates_nothing_from_start_to_end()
    {
        Action<Vector3> setter = static _ => { };
        // The first round fills the pool and any caches; only the second is measured.
        Play();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Play()
        {
            Zenthe.StartInterpolation(Zenthe.To(Vector3.Zero, Vector3.One, 1, setter));
            game.Run(2);
        }
    }

    private Interpolation<float> Start(float seconds, Action<Interpolation<float>>? prepare = null)
    {
        Interpolation<float> interpolation = Zenthe.To(0f, 8f, seconds, values.Add);
        // Settings go in before the start, so the hub never drives a half-prepared interpolation.
        prepare?.Invoke(interpolation);
        Zenthe.StartInterpolation(interpolation);
        return interpolation;
    }
}
