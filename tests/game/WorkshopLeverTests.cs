/*
 * Plays the workshop's two lever puzzles through in one long test: the second is refused while
 * locked, solving the first unlocks it, and both the unlocking and a half-made solution survive a
 * restart. TryToEnter puts the viewer before a puzzle and presses the control that enters it, Pull
 * works the levers, and AssertUnlocked makes the same checks before and after the restart. Each
 * step builds on the state the last one left, so their order matters.
 */
using Grimwick.PuzzleKit;

namespace Grimwick.Game.Tests;

public sealed class WorkshopLeverTests
{
    private static Zq_GlobalPuzzleManager_Vq Manager => Zq_GlobalPuzzleManager_Vq.Required;

    [Theory]
    [InlineData(InputFamily.Mouse, false, 15)]
    [InlineData(InputFamily.Mouse, true, 240)]
    [InlineData(InputFamily.Gamepad, false, 50)]
    [InlineData(InputFamily.Touch, true, 50)]
    public void The_first_panel_unlocks_the_second_and_it_all_outlasts_a_restart(
        InputFamily family, bool preferences, int frameRate)
    {
        TestContent content = TestContent.OfGame();
        // Replace changes nothing if the text is not found, so it has to match the spelling in
        // kit.yaml.
        if (preferences)
            content["assets/kit.yaml"] = content.Read("assets/kit.yaml")!
                .Replace("SaveAsPlayerPrefs: false", "SaveAsPlayerPrefs: true");
        using TestGame game =
            TestGame.Start("workshop", new() { Content = content, Input = family, FramesPerSecond = frameRate });

        ScriptedPlayer player = TryToEnter(game, "SecondLevers");
        Assert.False(game.Get<conditionsToAccessThePuzzle_Vq>("SecondLevers").b_PuzzleIsActivated);
        Assert.Equal("iconLocked", Icon(game, "SecondLevers"));
        if (family == InputFamily.Touch)
            player.Click("SecondLevers/Buttons/ExitPuzzle");

        player = TryToEnter(game, "FirstLevers");
        player.Click("FirstLevers/2/Handle");
        // Undoes the pull of lever 2, which is no part of the solution, so that the six pulls
        // below count from the puzzle's start.
        player.Click("FirstLevers/Buttons/btnPuzzleReset");
        Pull(game, player, "FirstLevers", 0, 0, 1, 3, 4, 4);
        game.RunUntil(() => Manager.currentPuzzleWithNoFocus is null);
        AssertUnlocked(game);

        player = TryToEnter(game, "SecondLevers");
        // The first of the two pulls that solve this puzzle. The other, lever 3, comes only after
        // the restart, so the tick at the end shows that this one was kept.
        Pull(game, player, "SecondLevers", 0);
        player.Click("SecondLevers/Buttons/ExitPuzzle");
        game.Restart();
        player = TryToEnter(game, "SecondLevers");
        AssertUnlocked(game);
        // With preferences the data file must be absent; without them it must be there.
        Assert.Equal(preferences, DataFolder.Read("0_Puzzles_1.dat") is null);

        Pull(game, player, "SecondLevers", 3);
        Assert.Equal("iconTick", Icon(game, "SecondLevers"));
    }

    private static string? Icon(TestGame game, string puzzle) =>
        game.Get<SpriteRenderer>($"{puzzle}/Sprite_PuzzleState").Sprite?.Name;

    private static void AssertUnlocked(TestGame game)
    {
        Assert.Equal(("iconTick", "iconUnlocked"), (Icon(game, "FirstLevers"), Icon(game, "SecondLevers")));
        Zq_PadLock_Vq padlock = game.Get<Zq_PadLock_Vq>("SecondLevers/Padlock/Body");
        Assert.Equal(padlock.endPosition, padlock.Transform.LocalPosition.Y);
        Assert.False(game.Get<Renderer>("SecondLevers/Bar").Enabled);
    }

    private static void Pull(TestGame game, ScriptedPlayer player, string puzzle, params int[] levers)
    {
        foreach (int lever in levers)
        {
            player.Click($"{puzzle}/{lever}/Handle");
            // At 240 frames a second this is 36 frames, at 15 only two or three.
            game.Run(0.15f);
        }
    }

    /// <summary>Stands before the puzzle and presses what the input family enters puzzles with.</summary>
    private static ScriptedPlayer TryToEnter(TestGame game, string puzzle)
    {
        Transform board = game[puzzle].Transform, viewer = game["puzzleRaycast"].Root.Transform;
        // Two units in front of the board, whose forward axis points away from the viewer, at the
        // viewer's own height.
        viewer.Position = (board.Position - board.Forward * 2) with { Y = viewer.Position.Y };

        // The view ray lets go of one puzzle only when it has seen none.
        viewer.Rotation = board.Rotation * Rotations.Euler(0, 180, 0);
        game.Run(0.5f);
        viewer.Rotation = board.Rotation;
        game.Run(0.5f);

        ScriptedPlayer player = new(game) { PadCursor = () => Manager._joystickReticule!.Point };
        if (player.Family == InputFamily.Touch)
            player.Click("btn_PuzzleMobile");
        else
            game.Press(player.Family == InputFamily.Mouse ? Key.MouseLeft : Key.PadSouth);
        game.Run(0.3f);
        return player;
    }
}
