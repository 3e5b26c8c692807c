/*
 * Plays the yard's kit bench in one pass: a lever is moved on one panel, another panel is solved,
 * and the yard is restarted to see what was kept before leaving for the title.
 */
using Grimwick.PuzzleKit;

namespace Grimwick.Game.Tests;

public sealed class KitBenchTests
{
    [Fact]
    public void The_older_panel_opens_by_the_lamp_is_solved_by_the_overlay_and_gives_the_yard_back()
    {
        using TestGame game = TestGame.Start("yard", new() { Content = TestContent.OfGame() });
        game.Run(0.3f);
        game.Press(Key.Y);
        game.Player.Click("EnterBench");
        game.Run(0.2f);
        game.Player.Click("WatchedPanel/0/Handle");
        Assert.Equal(1, game.Get<LeverPuzzle_Vq>("WatchedPanel").inGameLeverPositionList[0]);

        game.Press(Key.G);
        game.Player.Click("OldPanel/0/Handle");
        game.RunUntil(() => game.Get<Camera>("Camera").Enabled);
        game.Run(0.2f);
        Assert.NotEqual(CursorMode.Locked, Cursor.Mode);

        // Nothing is clicked between the restart and the check, so the solved state and the lit
        // lamp must come back by themselves.
        game.Restart();
        game.Run(0.3f);
        Assert.True(game.Get<KitPuzzle>("OldPanel").b_PuzzleSolved && game.Get<Renderer>("KitBench/Lamp").Enabled);
        game.Player.Click("LeaveYard");
        game.RunUntil(() => Scenes.ActiveName == "title");
    }
}
