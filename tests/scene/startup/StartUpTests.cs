/*
 * Checks what happens at launch and while a scene loads: the first language, the game-wide
 * settings, and the two gauges that show progress. Both gauges are LoadingGauge components that
 * turn reported progress into a target, which the shown value then approaches step by step. They
 * differ in when they count a load as finished. The loading scene's name is taken out of the
 * settings during a load and put back afterwards. Expected values are for whole frames, so the
 * number of steps matters.
 */
using Grimwick.Adventure;

namespace Grimwick.Presentation.Tests;

public sealed class StartUpTests
{
    private const string Bar = """
        - name: Loading
          Canvas: {}
          Menu: { startsOn: true }
          LoadingSceneManager: { loadingMenuName: Loading, progressBarName: Progress }
          children: [{ name: Progress, WidgetRect: { anchor: [0, 0, 0, 0], size: [0, 14] }, TimerElement: {} }]
        """;

    private const string Thread = "- { name: Thread, Slider: { max: 100 }, LevelLoadSyncSlider: { slider: . } }";

    [Theory]
    [InlineData(0, "English")]
    [InlineData(1, "Italiano")]
    public void The_first_launch_sets_the_authored_language(int index, string name)
    {
        using var game = TestGame.With($"- {{ name: First, FirstLaunchManager: {{ defaultLanguageIndex: {index} }} }}");

        game.Get<FirstLaunchManager>("First").OnFirstLaunch();

        // DefaultLanguage is 1, and the log names Italiano as the old language, whichever index is
        // authored.
        Assert.Equal((name, 1), (Options.LanguageName, AdventureSettings.Current.DefaultLanguage));
        Assert.Equal(
            ["IsFirstLaunch", "Language was Italiano", $"Setting language to {name}"], game.Log.Select(entry => entry.Message));
    }

    [Fact]
    public void A_language_that_the_game_lacks_is_reported_and_changes_nothing()
    {
        // There are two languages, so index 2 is the first one out of range.
        using var game = TestGame.With("- { name: First, FirstLaunchManager: { defaultLanguageIndex: 2 } }");

        game.Get<FirstLaunchManager>("First").OnFirstLaunch();

        game.ExpectError("First", "no language 2");
        Assert.Equal("English", Options.LanguageName);
    }

    [Theory]
    [InlineData(Bar, new float[] { 0, 30, 60, 0 }, new float[] { 0, 30, 100, 100 })]
    [InlineData(Thread, new float[] { 0, 30, 60, 40, 0 }, new float[] { 0, 30, 60, 60, 100 })]
    public void A_gauge_has_its_own_idea_of_finished(string scene, float[] reported, float[] targets)
    {
        using var game = TestGame.With(scene);
        LoadingGauge gauge = Find.First<LoadingGauge>()!;

        // The order counts: each result depends on the progress reported before it, as the last 0
        // in both rows shows.
        Assert.Equal(targets, reported.Select(progress =>
        {
            gauge.LoadingProgress = progress;
            return gauge.LoadingProgress;
        }));
    }

    [Fact]
    public void The_bar_fills_during_a_load_and_hands_the_loading_scene_back()
    {
        TestOptions options = new();
        options.Content["scenes/loading.yaml"] = $"objects:\n{Bar}";
        using var game = TestGame.With("- { name: Setup, AdventureSetup: { loadingScene: loading }, GameInit: {} }", options);
        options.Content["scenes/next.yaml"] = "objects: []";
        SceneChanger.Change("next");
        game.RunUntil(() => Scenes.ActiveName == "loading");

        // The first step sees no progress, the second a tenth, and from the third the target is the end.
        game.Step(4);
        // Each step covers half the way to the target: 0, then 5 on the way to 10, then 52.5 and
        // 76.25 on the way to 100.
        Assert.Equal(76.25f, game.Get<TimerElement>("Progress").Size.X, 0.01f);
        Assert.Equal(14, game.Get<TimerElement>("Progress").Size.Y);
        // The name is empty while the load runs. It has to come back with the next scene, or later
        // changes would have no loading scene.
        Assert.Equal("", AdventureSettings.Current.LoadingScene);

        game.RunUntil(() => Scenes.ActiveName == "next");
        Assert.Equal("loading", AdventureSettings.Current.LoadingScene);
    }

    [Fact]
    public void The_game_asks_for_many_frames_loads_in_haste_and_keeps_the_screen_awake()
    {
        using var game = TestGame.With("- { name: Setup, GameInit: {} }");

        Assert.Equal(999, Application.TargetFrameRate);
        Assert.Equal((LoadPriority.High, true), (Scenes.BackgroundPriority, Application.KeepScreenAwake));
    }

    [Theory]
    [InlineData("loadingMenuName: Loading", "loadingMenuName: Other", "no loading menu 'Other'")]
    [InlineData("TimerElement", "MenuElement", "no timer element 'Progress'")]
    public void A_missing_menu_or_bar_is_reported_once(string sound, string broken, string report)
    {
        // The scene is broken by swapping one piece of its text, so each case lacks exactly one
        // thing.
        using var game = TestGame.With(Bar.Replace(sound, broken, StringComparison.Ordinal));

        game.Step(5);

        // Five steps give one entry: the gauge must not repeat its report in every frame.
        Assert.Single(game.Log);
        game.ExpectError("Loading", report);
    }

    [Fact]
    public void The_slider_trails_its_target_and_starts_again_when_enabled()
    {
        using var game = TestGame.With(Thread);
        game.Get<LevelLoadSyncSlider>("Thread").LoadingProgress = 30;

        // No load is running, so zero progress after 30 counts as the end and the target becomes
        // 100. Each step covers a fiftieth of the way left: 2, then 2 + 98 * 0.02 = 3.96.
        game.Step(2);
        Assert.Equal(3.96f, game.Get<Slider>("Thread").Value, 0.001f);

        game["Thread"].SetActive(false);
        game["Thread"].SetActive(true);
        game.Step();
        // Both value and target start again. With the old target of 100 the slider would already
        // stand at 2.
        Assert.Equal(0, game.Get<Slider>("Thread").Value);
    }
}
