/*
 * Exercises the static Zenthe hub: its timed and conditional routines, slow motion, delayed scene
 * loads, random numbers, colour parsing and logging. Routines are queued by a call and move on
 * only when the game is stepped, so the tests queue first, step next and then read what the
 * callbacks recorded. Scale and step length live on the shared Clock, which slow motion changes
 * and a scene load restores.
 */
using ZentheEngine;
using ZentheEngine.Utils;

namespace Grimwick.Utility.Tests;

public class HubTests
{
    [Fact]
    public void Timed_routines_follow_their_own_clocks()
    {
        // A frame of 1/16 s is exact in binary, so the waits end on predictable frames.
        using var game = new TestGame(new() { FramesPerSecond = 16 });
        List<string> ended = [];
        int frames = 0;
        Zenthe.For(1, () => frames++, () => ended.Add("for"));
        Zenthe.ForRealTime(1, null, () => ended.Add("real for"));
        Zenthe.After(0.5f, () => ended.Add("after"));
        Zenthe.AfterRealTime(0.5f, () => ended.Add("real after"));
        Assert.Equal("<---[Zenthe Engine] version 1.2.0---> (Singleton)", Zenthe.Instance.Name);

        game.Step(4);
        Clock.Scale = 0;
        game.Step(16);
        // By now 1.25 real seconds have passed, but game time is held at 0.25.
        Assert.Equal(["real after", "real for"], ended);

        Clock.Scale = 1;
        game.Step(16);
        Assert.Equal(["real after", "real for", "after", "for"], ended);
        // The per-frame action also runs while time stands still: 4 moving frames, 16 stopped ones
        // and 12 more to complete the game second.
        Assert.Equal(32, frames);
    }

    [Fact]
    public void While_runs_once_a_physics_step_and_When_waits_for_its_condition()
    {
        using var game = new TestGame(new() { FramesPerSecond = 10 });
        (int steps, int ends, bool seen) = (0, 0, false);
        // A condition that is false from the start skips the action but still calls the end.
        Zenthe.While(() => false, () => steps += 100, () => ends++);
        Zenthe.While(() => steps < 8, () => steps++, () => ends++);
        Zenthe.When(() => steps == 8, () => seen = true);
        game.Step();
        // Five physics steps of 0.02 s fit in a frame of 0.1 s, and the action runs once more than
        // that.
        Assert.Equal((6, 1, false), (steps, ends, seen));
        game.Step();
        Assert.Equal((8, 2, true), (steps, ends, seen));
    }

    [Fact]
    public void Slow_motion_lasts_its_real_seconds_and_ends_at_normal_speed()
    {
        using var game = new TestGame();
        int ends = 0;
        Zenthe.SlowMotion(2, 0, () => ends++);
        Zenthe.SlowMotion(2, 4, () => ends++);
        game.Run(1.9f);
        // Factor 4 divides both the scale and the physics step: 1 / 4 and 0.02 / 4. Only one of
        // the two calls reports its end.
        Assert.Equal((0.25f, 0.005f, 0), (Clock.Scale, Clock.StepLength, ends));
        game.Run(0.2f);
        // At 2.1 real seconds it is over; counted in game time, two seconds would have taken
        // eight.
        Assert.Equal((1f, 0.02f, 1), (Clock.Scale, Clock.StepLength, ends));
    }

    [Fact]
    public void A_delayed_load_ends_the_routines_and_the_slow_motion_and_tells_the_listeners_once()
    {
        using var game = new TestGame();
        game.Options.Content["scenes/next.yaml"] = "objects: []";
        List<string> heard = [];
        Zenthe.onSceneChanged += () => heard.Add(Scenes.ActiveName);
        Zenthe.After(1, () => heard.Add("late call"));
        Zenthe.SlowMotion(10, 4);
        // The loader's fields are set before the first step, so they are in place when it starts.
        SceneLoader loader = new SceneObject("Loader").Add<SceneLoader>();
        (loader.scene.sceneAsset, loader.delay, loader.loadOnStart) = ("next", 1, true);

        game.Run(0.9f);
        Assert.Empty(heard);
        game.Run(5);
        // Loaded past the hub, so the listeners hear nothing of it.
        Scenes.LoadNow("next");
        Assert.Equal(["next"], heard);
        // Only 5.9 of the 10 slow seconds have gone by, so it is the load that restored the clock.
        Assert.Equal((1f, 0.02f), (Clock.Scale, Clock.StepLength));
    }

    [Fact]
    public void A_load_that_fails_is_never_announced()
    {
        using var game = new TestGame();
        game.Options.Content["scenes/next.yaml"] = "objects: []";
        Zenthe.onSceneChanged += () => Assert.Fail("No scene came through the hub.");
        Zenthe.LoadLevelAfterDelay("nowhere", 0);
        game.Step(2);
        game.ExpectError("nowhere");
        // The failed load must leave no announcement behind for this direct one to set off.
        Scenes.LoadNow("next");
    }

    /// <summary>
    /// Both limits can be drawn. Zero is the answer when nothing is left or the limits are
    /// reversed; prohibited values that repeat or lie outside the range do no harm.
    /// </summary>
    [Theory]
    [InlineData(3, 3, new[] { 4 }, new[] { 3 })]
    [InlineData(3, 3, new[] { 3 }, new[] { 0 })]
    [InlineData(4, 3, new[] { 4 }, new[] { 0 })]
    [InlineData(1, 4, new[] { 2 }, new[] { 1, 3, 4 })]
    [InlineData(1, 3, new[] { 1, 1, 3, 9 }, new[] { 2 })]
    [InlineData(1, 3, new[] { 1, 2, 3 }, new[] { 0 })]
    public void Random_numbers_cover_what_is_allowed_and_nothing_else(int min, int max, int[] prohibited, int[] drawn)
    {
        using var game = new TestGame();
        Assert.Equal(drawn, Draw(() => Zenthe.RandomNumberLessValues(min, max, [.. prohibited])));
        // With one prohibited value, the simpler method has to agree with the list version.
        if (prohibited is [var only])
            Assert.Equal(drawn, Draw(() => Zenthe.RandomNumberLessValue(min, max, only)));

        static IEnumerable<int> Draw(Func<int> next) => Enumerable.Range(0, 100).Select(_ => next()).Distinct().Order();
    }

    /// <summary>
    /// The hash is optional, case does not matter and text after the sixth digit is ignored, but a
    /// space among the six spoils the colour.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", true)]
    [InlineData("ff8000zz", true)]
    [InlineData("zz", false)]
    [InlineData("FF80 0", false)]
    public void Six_hexadecimal_digits_make_a_colour_and_anything_else_black(string text, bool valid)
    {
        using var game = new TestGame(new() { IsEditor = true });
        Assert.Equal(valid ? new Color(1, 128 / 255f, 0) : Color.Black, Zenthe.HexToColor(text));
        if (!valid)
            game.ExpectError($"{text} is not a hexadecimal color");
    }

    /// <summary>
    /// Nothing is written unless the game is in the editor and logging is enabled; the Verbose
    /// level then drops the plain note and keeps the error.
    /// </summary>
    [Theory]
    [InlineData(false, true, LogType.Default, "")]
    [InlineData(true, false, LogType.Default, "")]
    [InlineData(true, true, LogType.Default, "note fault")]
    [InlineData(true, true, LogType.Verbose, "fault")]
    public void The_library_logs_only_in_the_editor_when_allowed(bool editor, bool enabled, LogType level, string written)
    {
        using var game = new TestGame(new() { IsEditor = editor });
        (Zenthe.EnableLog, Zenthe.LoggingType) = (enabled, level);
        Debugger.Log("note");
        Debugger.LogError("fault");
        Assert.Equal(written, string.Join(' ', game.Log.Select(entry => entry.Message)));
        if (written != "")
            game.ExpectError("fault");
    }
}
