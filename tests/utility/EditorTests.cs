/*
 * Covers what the library does in the editor: routines and interpolations that run without play
 * mode, the editor-only clock and event, and look-ups by reflection. The routine test drives a
 * coroutine through a timed wait, an interpolation and a task, so its order of steps matters.
 */
using System.Collections;
using ZentheEngine;
using ZentheEngine.Extensions;
using ZentheEngine.Interpolations;
using ZentheEngine.Utils;

namespace Grimwick.Utility.Tests;

public class EditorTests
{
    [Fact]
    public void Routines_and_interpolations_run_on_the_editor_clock_with_play_mode_off()
    {
        // With play mode off and the scale at 0, only the editor clock can move anything.
        using var game = new TestGame(new() { IsEditor = true, FramesPerSecond = 4 });
        (Application.IsPlaying, Clock.Scale) = (false, 0);
        // Completed by hand, so the test decides when the routine may pass its last wait.
        TaskCompletionSource download = new();
        List<float> values = [];
        Interpolation<float> rise = Zenthe.To(0f, 8f, 1, values.Add);
        EditorCoroutine routine = Zenthe.DOEditorCoroutine(Steps());

        game.Run(1);
        Assert.Empty(values);
        game.Run(3);
        // The rise starts only after the one-second wait, then gains 8 / 4 = 2 a frame.
        Assert.Equal([2, 4, 6, 8], values);
        Assert.True(rise is { IsTerminated: true, IsCached: true } && routine.IsRunning);

        download.SetResult();
        game.Step();
        Assert.False(routine.IsRunning);

        IEnumerator Steps()
        {
            yield return new EditorWaitForSeconds(1);
            Zenthe.StartInterpolation(rise);
            yield return download.Task;
        }
    }

    [Fact]
    public void A_built_game_has_no_editor_clock_or_update()
    {
        using var game = new TestGame();
        // Subscribing is allowed in a built game, but the event must not fire.
        Zenthe.editorUpdate += () => Assert.Fail("There is no editor.");
        game.Step();
        Assert.Throws<InvalidOperationException>(() => Zenthe.EditorTimeSinceStartup);
    }

    [Fact]
    public void Types_and_members_are_found_by_name()
    {
        using var game = new TestGame();
        Assert.Equal(typeof(Zenthe), ReflectionUtils.FindType("ZentheEngine.Zenthe"));
        Assert.Equal(typeof(Camera), ReflectionUtils.FindType("Camera"));
        // A name that is not even well formed gives null, not an exception.
        Assert.Null(ReflectionUtils.FindType("No such, [type"));
        Assert.NotNull(ReflectionUtils.GetCachedProperty(typeof(Zenthe), "Instance"));
        Assert.Null(ReflectionUtils.GetCachedProperty(typeof(Zenthe), "Nothing"));

        ReflectionUtils.TypeInformation number = new(typeof(int));
        Assert.Equal((true, 0), (number.isBuiltin, number.defaultValue));
        Assert.Contains(number.extensionMethods, method => method.Name == nameof(Extensions.ToBool));
        Assert.Contains("Parse", number.methodsCache);
    }
}
