/*
 * Plays a menu scene through key presses and direct calls and checks which of its four pages is
 * active afterwards. Pause menu, page manager and puzzle counter share one object, while the Probe
 * answers the menu's conditions and records the calls.
 */
namespace Grimwick.PuzzleKit.Tests;

public sealed class InGameMenuTests
{
    private const string Scene = """
        - name: Menu
          Menu_Manager_Vq: { List_GroupCanvas: [Pause, End, Game, Loading] }
          MenuInGame_Vq:
            methodsListConditionsToOpenTheMenu: /Probe:Probe.Slowly
            methodsListOpenMenu: /Probe:Probe.Yes
          Completion_Vq: { puzzleTotal: 2, txtCompetion: Tally, menuInGame: . }
          children:
            - { name: Pause, active: false, CanvasGroup: {} }
            - { name: End, active: false, CanvasGroup: {} }
            - { name: Game, CanvasGroup: {} }
            - { name: Loading, active: false, CanvasGroup: {} }
        - { name: Tally, Label: {} }
        """;

    [Fact]
    public void Either_key_pauses_and_resumes_once_the_conditions_allow()
    {
        using TestGame game = Bench.Start(Scene);
        // This one false answer refuses the first Escape. P then opens the page and runs the open
        // list, and the last Escape asks the condition again but closes without that list, hence a
        // single Yes.
        game.Get<Probe>("Probe").FalseAnswers = 1;
        foreach ((Key key, string page) in new[] { (Key.Escape, "Game"), (Key.P, "Pause"), (Key.Escape, "Game") })
        {
            game.Press(key);
            Assert.Equal(page, Page(game));
        }

        // The pages are numbered 0 to 3, so 4 lies just past the end and must change nothing.
        game.Get<Menu_Manager_Vq>("Menu").GoToOtherPageWithHisNumber(4);
        Assert.Equal("Game", Page(game));
        Assert.Equal(["Slowly", "Slowly", "Yes", "Slowly"], game.Calls());
    }

    [Theory]
    [InlineData(0, "Game")]
    [InlineData(1, "End")]
    [InlineData(2, "Game")]
    public void Only_the_exact_total_ends_the_game(int before, string page)
    {
        using TestGame game = Bench.Start(Scene);
        Preferences.SetInt("Completion", before);
        game.Get<Completion_Vq>("Menu").Zq_Completion();
        // The tally is updated by 0.4 s, but End may not show before then. With 2 stored the count
        // becomes 3/2, which is past the total and ends nothing.
        game.Run(0.4f);
        Assert.Equal(($"Completion: {before + 1}/2", "Game"), (game.Get<Label>("Tally").Text, Page(game)));
        game.Run(0.2f);
        Assert.Equal(page, Page(game));

        game.Press(Key.Escape);
        Assert.Equal(page == "End" ? "End" : "Pause", Page(game));
    }

    /// <summary>
    /// Single throws unless exactly one page is active, so every lookup checks that as well.
    /// </summary>
    private static string Page(TestGame game) => game["Menu"].Children.Single(page => page.IsActive).Name;
}
