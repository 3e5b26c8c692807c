/*
 * Plays, loads and breaks a puzzle of two levers. Most tests build it from a template with a few
 * fields overridden, act through a scripted player or a direct load, and then compare the saved
 * record or the angle of the first handle. The record is the common measure: a solved flag,
 * followed by a position and a flag for each lever. Moves take time, so angles are read after a
 * short run.
 */
using static Grimwick.PuzzleKit.Tests.Bench;

namespace Grimwick.PuzzleKit.Tests;

public sealed class LeverPuzzleTests
{
    /// <summary>
    /// Unsolved, with both levers at position 0 and neither at its solution. With the solution at 1
    /// for both, the solved record is "T_1_T_1_T_".
    /// </summary>
    private const string Fresh = "F_0_F_0_F_";

    private static TestGame StartWith(string fields = "") => Start($"- {{ template: levers, LeverPuzzle_Vq: {{ {fields} }} }}");

    /// <summary>
    /// Compares whole rotations instead of Euler numbers, since -50 and 310 degrees are the same
    /// angle.
    /// </summary>
    private static void AssertAngle(int degrees, TestGame game) =>
        Assert.InRange(Rotations.Angle(Rotations.Euler(degrees, 0, 0), game["0/Handle"].Transform.LocalRotation), 0, 0.1f);

    /// <summary>
    /// Position 0 stands at 50 degrees. With four positions a step is 100 / 3 = 33 in whole
    /// degrees, so the clicks give 17, -16 and -49, then turn back through -16 and 17 to 50.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { -50, 50 })]
    [InlineData(4, new[] { 17, -16, -49, -16, 17, 50, 17 })]
    public void A_lever_bounces_between_its_ends(int positions, int[] angles)
    {
        using TestGame game = StartWith($"HowManyLeverPosition: {positions}");
        ScriptedPlayer player = game.Enter("Levers");
        foreach (int angle in angles)
        {
            player.Click("0/Handle");
            game.Run(0.15f);
            AssertAngle(angle, game);
        }
    }

    /// <summary>
    /// Links work one way: lever 1 linked to lever 0 does not follow a click on lever 0. A lever
    /// linked to itself moves twice, from 0 to 2, which is its solution here and so turns its flag
    /// to T.
    /// </summary>
    [Theory]
    [InlineData("[[1], []]", "F_1_F_1_F_")]
    [InlineData("[[], [0]]", "F_1_F_0_F_")]
    [InlineData("[[0], []]", "F_2_T_0_F_")]
    public void A_click_also_moves_the_linked_levers(string links, string record)
    {
        using TestGame game = StartWith($"HowManyLeverPosition: 3, LeverSolutionList: [2, 2], linkLever: {links}");
        game.Enter("Levers").Click("0/Handle");
        Assert.Equal(record, game.Record("Levers"));
    }

    [Theory]
    [InlineData(InputFamily.Mouse)]
    [InlineData(InputFamily.Gamepad)]
    [InlineData(InputFamily.Touch)]
    public void It_is_played_reset_and_solved_without_any_load(InputFamily family)
    {
        using TestGame game = Start(
            "- { template: levers, LeverPuzzle_Vq: { methodsList: \"/Probe:Probe.Note(first)\" } }", family);
        Color Glow(string lamp) => game.Get<Renderer>(lamp).OwnMaterial().Emission;
        ScriptedPlayer player = game.Enter("Levers");
        player.Click("0/Handle");
        // One click brings lever 0 to position 1, its solution, so its own lamp lights while the
        // puzzle as a whole is still open.
        Assert.Equal(Color.White, Glow("0"));
        player.Click("btnPuzzleReset");
        Assert.Equal((Fresh, Color.Black, Color.Red), (game.Record("Levers"), Glow("0"), Glow("Lever_Light_Feedback")));

        player.Click("0/Handle");
        player.Click("1/Handle");
        Assert.Equal(("solved", Color.Green), (game.Icon("Levers"), Glow("Lever_Light_Feedback")));
        Assert.True(game.Detector("Levers").b_PuzzleIsSolved);
        Assert.Null(Manager.currentPuzzleWithNoFocus);

        game.Step(3);
        player = game.Enter("Levers");
        // On a solved puzzle neither the handle nor the reset may change the record, and the exit
        // must still let the player go.
        foreach (string target in (string[])["0/Handle", "btnPuzzleReset", "ExitPuzzle"])
            player.Click(target);
        Assert.Equal("T_1_T_1_T_", game.Record("Levers"));
        // The puzzle was entered twice and clicked again after it was solved, yet both calls were
        // noted just once.
        Assert.Equal(["first", "solved"], game.Calls());
        Assert.Null(Manager.currentPuzzleWithNoFocus);
    }

    [Fact]
    public void A_puzzle_that_has_never_run_saves_its_start_layout_and_one_loaded_before_its_first_run_keeps_its_record()
    {
        using TestGame game = Start("- { template: levers, active: false }");
        // No frame of the puzzle has run here, so the record cannot depend on its start-up having
        // happened.
        Assert.Equal(Fresh, game.Record("Levers"));
        game["Levers"].SetActive(true);
        // Loaded after activation but before the step, so the puzzle's first frame must not lay
        // the start positions over the record.
        game.Load("Levers", "T_1_T_1_T_");
        game.Step();
        Assert.Equal("T_1_T_1_T_", game.Record("Levers"));
        Assert.Equal(Color.Green, game.Get<Renderer>("Lever_Light_Feedback").OwnMaterial().Emission);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_running_move_does_not_undo_a_reset_or_a_load(bool reset)
    {
        using TestGame game = StartWith();
        // The click starts a turn towards -50 degrees, and the reset or load follows before it is
        // given time to end. If the turn went on, the handle would not be back at 50 after the
        // wait.
        game.Enter("Levers").Click("0/Handle");
        if (reset)
            game.Get<SaveData_Vq>("Levers").ResetPuzzle("");
        else
            game.Load("Levers", Fresh);
        game.Run(0.2f);
        AssertAngle(50, game);
    }

    /// <summary>
    /// The count of fields must fit two levers, positions must be 0 or 1, and flags must agree with
    /// them: "T_1_T_0_T_" calls lever 1 solved at position 0 and is refused.
    /// </summary>
    [Theory]
    [InlineData("T_1_T_")]
    [InlineData("T_1_T_1_")]
    [InlineData("T_1_T_x_T_")]
    [InlineData("T_1_T_2_T_")]
    [InlineData("T_1_T_-1_F_")]
    [InlineData("T_1_T_0_T_")]
    [InlineData("T")]
    public void A_record_that_does_not_fit_is_refused_whole(string record)
    {
        using TestGame game = StartWith();
        // Turns lever 0 away from its start, so that the 50 degrees checked after the refusal
        // prove a return to the start layout.
        game.Load("Levers", "F_1_T_0_F_");
        AssertAngle(-50, game);
        game.Load("Levers", record);
        Assert.Equal((Fresh, "open"), (game.Record("Levers"), game.Icon("Levers")));
        AssertAngle(50, game);
        game.ExpectError("Levers", record);
    }

    [Theory]
    [InlineData("HowManyLeverPosition: 1", "two positions")]
    [InlineData("LeverSolutionList: [1]", "LeverSolutionList needs 2")]
    [InlineData("LeverSolutionList: [1, 2]", "from 0 to 1")]
    [InlineData("linkLever: [[2], []]", "linkLever")]
    [InlineData("LeverDirectionUpList: [true, false]", "LeverDirectionUpList")]
    [InlineData("tilesList: [1/Handle, 0/Handle]", "must be named \"0\"")]
    public void Broken_lists_are_reported_when_the_scene_loads(string fields, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<ContentException>(() => StartWith(fields)).Message);
}
