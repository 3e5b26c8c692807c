using Grimwick.Adventure;
using Grimwick.PuzzleKit;

namespace Grimwick.Game.Tests;

public sealed class AuthoringGuideTests
{
    [Fact]
    public void The_guides_example_can_be_played_and_stays_solved()
    {
        string guide = File.ReadAllText(Path.Combine(TestContent.GameFolder, "..", "docs", "authoring.md"));
        TestOptions options = new() { Content = TestContent.OfGame() };
        options.Content["scenes/cellar.yaml"] = guide.Split("```yaml")[1].Split("```")[0];
        using var game = TestGame.Start("cellar", options);

        game.Player.Click("SluiceSpot");
        game.Run(0.5f);
        game.Player.Click("Sluice/0/Handle");
        game.Player.Click("Sluice/4/Handle");
        game.RunUntil(() => Speech.Line is not null);
        game.RunUntil(() => Systems.Movement && Speech.Line is null);
        Assert.True(Cursor.Visible && Cursor.Mode != CursorMode.Locked);

        game.Restart();
        game.Run(0.5f);
        Assert.True(game.Get<LeverPuzzle_Vq>("Sluice").b_PuzzleSolved);
    }
}
