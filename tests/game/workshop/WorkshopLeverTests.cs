/*
 * Plays the workshop's two lever panels with mouse, gamepad and touch, at frame rates from 15 to
 * 240, and with both values of the kit's SaveAsPlayerPrefs setting. One long test tries the
 * padlocked second panel, solves the first, and carries the second, partly played, through a
 * restart. The same check of icons, padlock and bar runs before and after that restart, so the
 * restored room must match the one that was played.
 */
using Grimwick.PuzzleKit;

namespace Grimwick.Game.Tests;

public sealed class WorkshopLeverTests
{
    [Theory]
    [InlineData(InputFamily.Mouse, false, 15)]
    [InlineData(InputFamily.Mouse, true, 240)]
    [InlineData(InputFamily.Gamepad, false, 50)]
    [InlineData(InputFamily.Touch, true, 50)]
    public void The_first_panel_unlocks_the_second_and_it_all_outlasts_a_restart(
        InputFamily family, bool preferences, int frameRate)
    {
        TestContent content = TestContent.OfGame();
        // Replace returns the text unchanged if the setting is not found; the check on
        // 0_Puzzles_1.dat below would then fail, because that file is there when the setting is
        // false.
        if (preferences)
            content["assets/kit.yaml"] = content.Read("assets/kit.yaml")!
                .Replace("SaveAsPlayerPrefs: false", "SaveAsPlayerPrefs: true");
        using TestGame game =
            TestGame.Start("workshop", new() { Content = content, Input = family, FramesPerSecond = frameRate });

        WorkshopWalkthrough player = new(game);
        player.Enter("SecondLevers");
        Assert.False(game.Get<conditionsToAccessThePuzzle_Vq>("SecondLevers").b_PuzzleIsActivated);
        Assert.Equal(("iconLocked", true), (Icon(game, "SecondLevers"), game["Padlocked"].IsActiveInHierarchy));
        if (family == InputFamily.Touch)
            player.Leave("SecondLevers");

        player.Enter("FirstLevers");
        player.Make("FirstLevers", "2/Handle");
        player.Reset("FirstLevers");
        player.Play("FirstLevers", ..);
        game.RunUntil(() => Zq_GlobalPuzzleManager_Vq.Required.currentPuzzleWithNoFocus is null);
        AssertUnlocked(game);

        player.Enter("SecondLevers");
        // One move is made before the restart and the rest after it, so the tick at the end rests
        // on the first move being restored.
        player.Play("SecondLevers", ..1);
        player.Leave("SecondLevers");
        game.Restart();
        player.Enter("SecondLevers");
        AssertUnlocked(game);
        Assert.Equal(preferences, DataFolder.Read("0_Puzzles_1.dat") is null);

        player.Play("SecondLevers", 1..);
        Assert.Equal("iconTick", Icon(game, "SecondLevers"));
    }

    private static string? Icon(TestGame game, string puzzle) =>
        game.Get<SpriteRenderer>($"{puzzle}/Sprite_PuzzleState").Sprite?.Name;

    private static void AssertUnlocked(TestGame game)
    {
        Assert.Equal(("iconTick", "iconUnlocked"), (Icon(game, "FirstLevers"), Icon(game, "SecondLevers")));
        Zq_PadLock_Vq padlock = game.Get<Zq_PadLock_Vq>("SecondLevers/Padlock/Body");
        // Compared exactly, so a padlock that is still on its way to endPosition fails.
        Assert.Equal(padlock.endPosition, padlock.Transform.LocalPosition.Y);
        Assert.False(game.Get<Renderer>("SecondLevers/Bar").Enabled);
    }
}
