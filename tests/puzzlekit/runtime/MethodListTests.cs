/*
 * Checks how a CallMethods_Vq runner treats a list of method entries: as actions, as conditions,
 * as a source of text and as steps polled over frames. Start writes the entries into a SaveData_Vq
 * on the Probe object, and ListOf takes the runner and the list from it. The Probe's record then
 * shows which calls arrived and in what order. Null and broken entries must not stop the ones
 * after them.
 */
using static Grimwick.PuzzleKit.EditorMethodsList_Vq;

namespace Grimwick.PuzzleKit.Tests;

public sealed class MethodListTests
{
    private static TestGame Start(string entries, int falseAnswers = 0) => TestGame.With($$"""
        - name: Probe
          Probe: { FalseAnswers: {{falseAnswers}} }
          SaveData_Vq: { methodsList: [{{entries}}] }
        - name: Other
        """);

    private static (CallMethods_Vq Runner, List<MethodsList> List) ListOf(TestGame game) =>
        (game.Get<SaveData_Vq>("Probe").callMethods, game.Get<SaveData_Vq>("Probe").methodsList);

    [Fact]
    public void An_action_list_passes_the_argument_that_each_method_takes()
    {
        using TestGame game = Start(
            "Probe.Count(3), null, Probe.Measure(0.5), Probe.Meet(Other), Probe.Switch, Probe.Note(hi), Probe.No");
        var (runner, list) = ListOf(game);
        runner.Call_A_Method(list);
        // The list has entries 0 to 6, so -1 and 7 fall just outside and do nothing; only index 0
        // adds the second "int 3".
        foreach (int index in (int[])[-1, 0, 7])
            runner.Call_A_Specific_Method(list, index);
        Assert.Equal(["int 3", "float 0.5", "object Other", "hi", "No", "int 3"], game.Calls());
    }

    /// <summary>
    /// An empty list holds. Note is not a boolean method, so a condition list passes over it
    /// without a call, and the Yes after No is not reached.
    /// </summary>
    [Theory]
    [InlineData("", true, "")]
    [InlineData("Probe.Note(x), null, Probe.Yes", true, "Yes")]
    [InlineData("Probe.Yes, Probe.No, Probe.Yes", false, "Yes No")]
    public void A_condition_list_ends_at_its_first_false(string entries, bool holds, string calls)
    {
        using TestGame game = Start(entries);
        var (runner, list) = ListOf(game);
        Assert.Equal(holds, runner.Call_A_Method_Only_Boolean(list));
        Assert.Equal(calls, string.Join(' ', game.Calls()));
    }

    /// <summary>
    /// Each text replaces the one before, even when the new one is empty or null. The default
    /// remains when no entry returns a string, as with Yes.
    /// </summary>
    [Theory]
    [InlineData("Probe.Yes", "default")]
    [InlineData("Probe.Silence, Probe.Word", "word")]
    [InlineData("Probe.Word, Probe.Silence", "")]
    [InlineData("Probe.Word, Probe.Nothing", null)]
    public void The_last_text_of_a_string_list_counts(string entries, string? text)
    {
        using TestGame game = Start(entries);
        var (runner, list) = ListOf(game);
        Assert.Equal(text, runner.Call_A_Method_Only_String(list, "default"));
    }

    [Fact]
    public void A_step_is_polled_each_frame_and_the_next_begins_in_the_frame_it_ends()
    {
        using TestGame game = Start("Probe.Slowly, Probe.Word, Probe.Yes", falseAnswers: 3);
        var (runner, list) = ListOf(game);
        game.Step();
        game.Get<Probe>("Probe").StartRoutine(runner.OneByOne(list));
        // Three false answers and a true one make four calls. The wait ends with that frame, so a
        // fifth call in the record proves that Yes ran in it too.
        game.RunUntil(() => game.Calls().Count >= 4);
        Assert.Equal(["Slowly", "Slowly", "Slowly", "Slowly", "Yes"], game.Calls());
        Assert.True(game.Logged("Word is not a boolean Method"));
    }

    [Theory]
    [InlineData("{ obj: ., scriptRef: \".:Probe\", methodInfoName: Gone }", "Gone")]
    [InlineData("{ obj: Other, scriptRef: \".:Probe\", methodInfoName: No }", "Other has no Probe")]
    [InlineData("{ obj: ., methodInfoName: No }", "names no component")]
    public void A_broken_entry_is_reported_with_its_owner_and_skipped(string entry, string complaint)
    {
        using TestGame game = Start($"{entry}, Probe.Yes");
        var (runner, list) = ListOf(game);
        runner.Call_A_Method(list);
        // A broken entry counts as true here, so it cannot block a list of conditions.
        Assert.True(runner.Call_One_Bool_Method(list, 0));
        Assert.Equal(["Yes"], game.Calls());
        game.ExpectError("SaveData_Vq", complaint);
    }

    [Fact]
    public void A_call_that_its_method_cannot_take_is_reported_and_changes_nothing()
    {
        using TestGame game = Start("Probe.Word, Probe.Echo(x), Probe.Count(3), Probe.Note(x)");
        var (runner, list) = ListOf(game);
        // This call passes no argument, so Echo is reported in spite of its stored x, and the text
        // from Word stays.
        Assert.Equal("word", runner.Call_A_Method_Only_String(list, "default"));
        // Note receives "hi" in place of its stored x, while Word and Count cannot take a string
        // and are reported.
        runner.Call_A_Method_WithSpecificStringArgument(list, "hi");
        Assert.Equal(["hi"], game.Calls());
        game.ExpectError("'Echo'", "takes 1 arguments");
        game.ExpectError("'Word'", "takes 0 arguments");
        game.ExpectError("'Count'", "takes a Int32");
    }

    /// <summary>
    /// The exception comes out of Start, so such an entry fails while the scene is being read,
    /// before a runner can reach it.
    /// </summary>
    [Theory]
    [InlineData("Probe.Switch(true)")]
    [InlineData("SceneObject.Destroy")]
    public void A_call_that_no_list_could_make_is_refused_when_it_is_read(string entry) =>
        Assert.Contains("a method list can only", Assert.Throws<ContentException>(() => Start(entry)).Message);
}
