/*
 * Checks the helpers behind menus: the language picker, rolling credits, menu placement, closing
 * the inventory, skipping a cutscene, and a page's scroll view and slider text. The scenes wire
 * components together by name in YAML, as authored scenes do, so a test acts at one end of the
 * chain and reads the other. Credits, for instance, raise a named event, a listener presses a
 * button, and the test counts the clicks. Some tests also change shared state such as
 * AdventureSettings.Current or the close-up stack.
 */
using Grimwick.Adventure;
using Grimwick.Puzzles;

namespace Grimwick.Presentation.Tests;

public sealed class MenuHelperTests
{
    [Fact]
    public void Languages_wrap_both_ways_and_the_label_follows()
    {
        using var game = TestGame.With("- { name: Picker, Label: {}, UILanguageChanger: { languageNameLabel: . } }");
        AdventureSettings.Current.Languages.Add("Latina");
        (UILanguageChanger picker, Label label) = (game.Get<UILanguageChanger>("Picker"), game.Get<Label>("Picker"));

        picker.SelectPreviousLanguage();
        Assert.Equal("Latina", label.Text);
        picker.SelectNextLanguage();
        Assert.Equal("English", label.Text);
        // From index 0 of three languages, -5 wraps to 1, which is Italiano. A plain remainder
        // would give -2 in C#, so the wrap has to handle negative numbers.
        picker.SelectLanguageOffset(-5);
        Assert.Equal("Italiano", label.Text);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(240)]
    public void Credits_take_their_time_and_end_once_for_each_enable(int framesPerSecond)
    {
        using var game = TestGame.With("""
            - name: Credits
              ScrollCredits: { creditsDuration: 10, creditsVerticalLength: 1000, onCreditsCompleteGameEvent: Over }
              NavigationListener: { event: Over, calls: Button.Press }
              Button: {}
            """, new TestOptions { FramesPerSecond = framesPerSecond });
        int endings = 0;
        game.Get<Button>("Credits").Clicked += () => endings++;

        for (int round = 0; round < 2; round++)
        {
            game.Run(9);
            // A length of 1000 in 10 s is 100 a second, so 900 after 9 s at either frame rate. The
            // tolerance of 1 allows for rounding in the added frame times.
            Assert.Equal(900, game.Get<WidgetRect>("Credits").UpperOffset.Y, 1f);
            Assert.Equal(round, endings);
            // This runs to 12 s, well past the end. The offset must stop at exactly 1000, and the
            // event must come once, not again in each later frame.
            game.Run(3);
            Assert.Equal((1000, round + 1), (game.Get<WidgetRect>("Credits").UpperOffset.Y, endings));
            game["Credits"].SetActive(false);
            // Enabling starts a new round from the bottom, with one more ending to come.
            game["Credits"].SetActive(true);
        }
    }

    [Theory]
    [InlineData(300, 300)]
    [InlineData(900, 800)]
    public void Menus_keep_their_places_on_a_screen_of_another_shape(int markerHeight, int markerWidth)
    {
        using var game = TestGame.With($$"""
            - name: Canvas
              Canvas: {}
              MenuForceRatio:
                - { menuName: Free, menuScreenSpacePosition: [0.25, 1] }
                - { menuName: Held, menuScreenSpacePosition: [0.25, 1], useAspectRatio: true }
                - { menuName: Missing }
              children:
                - { name: Free, Menu: {}, WidgetRect: { size: 50 } }
                - { name: Held, Menu: {}, WidgetRect: { size: 50 } }
                - { name: Subtitles, Menu: {}, WidgetRect: { size: 50 } }
                - { name: Spot, WidgetRect: { offset: [100, -200], size: [10, {{markerHeight}}] }, OnShowSubtitleUI: {} }
            """, new TestOptions { Size = (1280, 960) });

        game.Step(2);

        Assert.Equal(new Vector2(320, 960), game.Get<WidgetRect>("Free").ScreenBounds.Center);
        // With the aspect ratio held, the position is taken within a centred 16:9 area. At a width
        // of 1280 that is 720 high with 120 left over above and below, so its top edge is at 840
        // instead of 960.
        Assert.Equal(new Vector2(320, 840), game.Get<WidgetRect>("Held").ScreenBounds.Center);
        // The subtitles move to the marker: the screen centre (640, 480) plus its offset (100,
        // -200).
        Assert.Equal(new Vector2(740, 280), game.Get<WidgetRect>("Subtitles").ScreenBounds.Center);
        // The marker's authored width of 10 is replaced by its height, 300 for 300, but a height
        // of 900 yields only 800.
        Assert.Equal(markerWidth, game.Get<WidgetRect>("Spot").ActualSize.X);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_camera_switch_closes_the_inventory_only_outside_close_ups(bool inCloseUp)
    {
        using var game = TestGame.With("""
            - { name: Rules, SwitchCameraEvents: {}, Camera: {}, MainView: {} }
            - { name: Inventory, Menu: { startsOn: true } }
            - { name: Near, GameCamera: {}, CloseUp: { closeUpCamera: . } }
            """);
        game.Step();
        if (inCloseUp)
            CloseUp.currentCloseUpStack.Push(game.Get<CloseUp>("Near"));

        GameCameras.BeginWith(game.Get<GameCamera>("Near"));

        Assert.Equal(inCloseUp, game.Get<Menu>("Inventory").IsOn);
    }

    [Fact]
    public void A_button_that_lists_the_second_click_among_its_own_calls_ends_the_cutscene_and_stops_there()
    {
        using var game = TestGame.With("""
            - { name: Skip, Button: { onClick: EndCutsceneAndClickAgain.Clicked }, EndCutsceneAndClickAgain: {} }
            - { name: Intro, ActionList: { actions: [Pause: 60] } }
            """);
        List<GameState> clicks = [];
        // This handler runs after the button's authored call, so it records the state that the
        // call has left behind.
        game.Get<Button>("Skip").Clicked += () => clicks.Add(GameFlow.State);
        game.Get<ActionList>("Intro").Interact();
        game.Step();
        Assert.Equal(GameState.Cutscene, GameFlow.State);

        // The authored call ends the cutscene and presses the button again from within this press.
        // The inner press finds the normal state and must not press once more, or the calls would
        // never end. The handler thus runs twice, both times after the cutscene.
        game.Get<Button>("Skip").Press();

        Assert.Equal([GameState.Normal, GameState.Normal], clicks);
    }

    [Fact]
    public void A_page_opens_at_its_top_and_names_its_slider_value()
    {
        using var game = TestGame.With("""
            - name: Page
              active: false
              ScrollView: { verticalPosition: 0.2 }
              ResetScrollRectOnEnable: { targetScrollRect: . }
              Slider: { max: 5, onChange: Value:SliderTextUpdate.UpdateText(.) }
              children: [{ name: Value, Label: {}, SliderTextUpdate: {} }]
            """);

        game["Page"].SetActive(true);
        game.Get<Slider>("Page").Value = 2;

        // A vertical position of 1 is the top of the view; the page was authored at 0.2.
        Assert.Equal((1, "2.0"), (game.Get<ScrollView>("Page").VerticalPosition, game.Get<Label>("Value").Text));
    }
}
