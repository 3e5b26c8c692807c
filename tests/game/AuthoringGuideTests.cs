/*
 * Keeps the authoring guide honest by running the yaml examples straight from its text. The first
 * example is a whole scene, which is started over the real game content and played to its
 * solution; another is spliced into that scene in place of its lever panel. The error test writes
 * faulty panels of the same template and checks which lines the message names. Changing the
 * guide's examples or their order can therefore break these tests.
 */
using Grimwick.Adventure;
using Grimwick.PuzzleKit;

namespace Grimwick.Game.Tests;

public sealed class AuthoringGuideTests
{
    /// <summary>
    /// The piece before the first fence is prose and is skipped; each remaining piece is cut at its
    /// closing fence.
    /// </summary>
    private static readonly string[] Examples =
        File.ReadAllText(Path.Combine(TestContent.GameFolder, "..", "docs", "authoring.md"))
            .Split("```yaml")[1..].Select(block => block.Split("```")[0].TrimStart('\n')).ToArray();

    private static string Cellar => Examples[0];

    [Fact]
    public void The_guides_example_can_be_played_and_stays_solved()
    {
        using TestGame game = StartCellar(Cellar);

        SolveSluice(game, "Sluice/0/Handle", "Sluice/4/Handle");
        // The solved state has to come back from what was saved, as nothing is played again after
        // this.
        game.Restart();
        game.Run(0.5f);
        Assert.True(game.Get<LeverPuzzle_Vq>("Sluice").b_PuzzleSolved);
    }

    [Fact]
    public void The_guides_panel_of_three_levers_can_be_played()
    {
        // Exactly one example may hold this line, or Single throws.
        string threeLevers = Examples.Single(example => example.Contains("LeverPositionList: [0, 0, 0]\n"));
        int start = Cellar.IndexOf("  - template: kit/lever-panel", StringComparison.Ordinal);
        // The cut ends after the first of the two line feeds. The example brings its own closing
        // line feed, so the blank line after the panel survives.
        int end = Cellar.IndexOf("\n\n", start, StringComparison.Ordinal) + 1;
        using TestGame game = StartCellar(Cellar[..start] + threeLevers + Cellar[end..]);

        // The template has five levers, so a panel of three must have switched off the last two.
        Assert.False(game["Sluice/3"].IsActive || game["Sluice/4"].IsActive);
        SolveSluice(game, "Sluice/0/Handle", "Sluice/2/Handle");
        Assert.Equal("T_1_T_0_F_1_T_", game.Get<LeverPuzzle_Vq>("Sluice").ReturnSaveData());
    }

    // The lines of the scene are counted from its "objects:"; the template's are those of kit/lever-panel.
    [Theory]
    [InlineData("with: { solution: [1, 0, 1] }", "2: (template: templates/kit/lever-panel.yaml:8) LeverSolutionList needs 5")]
    [InlineData("with: { solution: [one, 0, 0, 0, 1] }", "3: (template: templates/kit/lever-panel.yaml:14) expected a whole")]
    [InlineData("LeverPuzzle_Vq: { lightList: [0/Lamp, 1/Lamp, 2/Lamp, 3/Lamp, 5/Lamp] }",
        "3: (template: templates/kit/lever-panel.yaml:17) there is no object '5/Lamp'")]
    [InlineData("overrides: { \"5\": { active: false } }", "3: (template: templates/kit/lever-panel.yaml:2) LeverPanel has no child")]
    public void A_panel_written_wrong_is_reported_at_the_scenes_line_beside_the_templates(string change, string message)
    {
        TestOptions options = new() { Content = TestContent.OfGame() };
        ContentException mistake = Assert.Throws<ContentException>(() =>
            TestGame.With($"  - template: kit/lever-panel\n    {change}", options));
        Assert.StartsWith($"scenes/test.yaml:{message}", mistake.Message);
    }

    private static TestGame StartCellar(string scene)
    {
        TestOptions options = new() { Content = TestContent.OfGame() };
        // Only the cellar scene is replaced; the templates it refers to still come from the game's
        // content.
        options.Content["scenes/cellar.yaml"] = scene;
        return TestGame.Start("cellar", options);
    }

    private static void SolveSluice(TestGame game, params string[] handles)
    {
        game.Player.Click("SluiceSpot");
        game.Run(0.5f);
        foreach (string handle in handles)
            game.Player.Click(handle);
        // Waiting for the line to start comes first, since the next wait also asks for silence and
        // could otherwise be met before anything was said.
        game.RunUntil(() => Speech.Line is not null);
        game.RunUntil(() => Systems.Movement && Speech.Line is null);
        Assert.True(Cursor.Visible && Cursor.Mode != CursorMode.Locked);
    }
}
