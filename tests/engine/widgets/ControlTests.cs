/*
 * Plays through a menu of buttons, toggles, a slider and a scrolling list, by pointer, touch, keys
 * and gamepad. Most tests load the same Menu text, act through the scripted player, key presses or
 * raw devices, and then read the controls or the Lamp, whose state shows whether the Hints toggle
 * was worked. Groups, focus and clipping are checked on the same widgets. Every test builds its
 * own game, so nothing carries over between them.
 */
namespace Grimwick.Engine.Tests;

public sealed class ControlTests
{
    /// <summary>
    /// Tests lean on details here: Broken sits between Play and Hints so that the focus has
    /// something to skip, and Hints passes its own on or off state to the Lamp. Six items of 50
    /// make a content 300 high in a list that shows 100, which leaves 200 to scroll. Question has a
    /// higher sort order than UI and starts inactive.
    /// </summary>
    private const string Menu = """
        - name: UI
          Canvas: {}
          CanvasGroup: {}
          Column: { spacing: 10 }
          children:
            - { name: Play, WidgetRect: { size: [200, 50] }, Image: {}, Button: {} }
            - { name: Broken, WidgetRect: { size: [200, 50] }, Button: { interactable: false } }
            - { name: Hints, WidgetRect: { size: [200, 50] }, Toggle: { onChange: Lamp:SceneObject.SetActive } }
            - { name: Volume, WidgetRect: { size: [200, 50] }, Slider: { value: 40, max: 100 } }
            - name: List
              WidgetRect: { size: [200, 100] }
              ScrollView: { content: Items }
              children:
                - name: Items
                  WidgetRect: { anchor: TopEdge }
                  Column: { fitContent: true }
                  children: [{ name: Item, repeat: { count: 6 }, WidgetRect: { size: [0, 50] }, Toggle: {} }]
        - { name: Lamp, active: false }
        - name: Question
          active: false
          Canvas: { sortOrder: 1 }
          Image: {}
          children: [{ name: Sure, WidgetRect: { anchor: Left, size: 50 }, Button: {} }]
        """;

    [Theory, MemberData(nameof(PointerTests.Families), MemberType = typeof(PointerTests))]
    public void Controls_work_with_every_device(InputFamily family)
    {
        using var game = TestGame.With(Menu, new TestOptions { Input = family, Size = (1024, 768) });
        int clicks = 0;
        game.Get<Button>("Play").Clicked += () => clicks++;
        Assert.Equal(40, game.Get<Slider>("Volume").Value);

        // The share runs along the slider's range, so 0.8 of 0 to 100 gives 80. The tolerance
        // below allows for a device that cannot land on the exact spot.
        game.Player.Slide("Volume", 0.8f);
        game.Player.Click("Hints");
        game.Player.Click("Play");

        Assert.Equal(80, game.Get<Slider>("Volume").Value, 0.01f);
        Assert.True(game["Lamp"].IsActive);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_group_switches_its_controls_off_or_lets_the_pointer_through()
    {
        using var game = TestGame.With(Menu);
        CanvasGroup group = game.Get<CanvasGroup>("UI");

        // A group that is not interactable still takes the pointer, so the click stops at the
        // widget. Only BlocksPointer, switched off next, lets the pointer through, even though the
        // controls are interactable again.
        group.Interactable = false;
        game.Player.Click("Hints");
        Assert.True(Pointer.IsOverWidget);

        (group.Interactable, group.BlocksPointer) = (true, false);
        game.Player.Click("Hints");
        Assert.False(Pointer.IsOverWidget);
        Assert.False(game["Lamp"].IsActive);
    }

    [Fact]
    public void A_group_reaches_the_canvases_under_it()
    {
        using var game = TestGame.With("""
            - name: Pages
              CanvasGroup: { alpha: 0.5, blocksPointer: false }
              children: [{ name: Page, Canvas: {}, CanvasGroup: { alpha: 0.5 }, Image: {} }]
            """);
        game.Run(0.1f);

        // Alphas multiply down the tree, 0.5 * 0.5 = 0.25, and the outer group's refusal to block
        // holds although the inner group does not repeat it. The canvas between them does not cut
        // either off.
        Assert.Equal((0.25f, false), (WidgetTree.Placed[0].Alpha, WidgetTree.Placed[0].BlocksPointer));
    }

    [Fact]
    public void The_button_that_presses_a_control_does_not_reach_the_game_behind_it()
    {
        using var game = TestGame.With(Menu, new TestOptions { Input = InputFamily.Gamepad });
        bool gameSawPress = false;
        // The probe runs in the ScenePointer phase of each frame and remembers a press once seen.
        // The Lamp being lit proves that the same press did reach the toggle.
        World.Schedule(FramePhase.ScenePointer, () => gameSawPress |= Input.WentDown(Key.PadSouth));

        game.Player.Click("Hints");

        Assert.Equal((true, false), (game["Lamp"].IsActive, gameSawPress));
    }

    [Fact]
    public void The_focus_skips_disabled_controls_stays_on_a_modal_page_and_comes_back()
    {
        using var game = TestGame.With(Menu);
        // With nothing focused yet, this press brings the focus to Play. The down arrow then
        // passes over Broken, which is not interactable, and lands on Hints.
        game.Press(Key.Return);
        Assert.Equal(("Play", false), (Focus.Current?.Name, game["Lamp"].IsActive));
        game.Press(Key.DownArrow);
        game.Press(Key.Return);
        Assert.True(game["Lamp"].IsActive);

        game["Question"].SetActive(true);
        // Neither press may carry the focus from the open page back to the menu behind it; two are
        // made because the first may only place the focus on Sure.
        game.Press(Key.PadRight);
        game.Press(Key.PadRight);
        Assert.Equal("Sure", Focus.Current?.Name);

        game["Question"].SetActive(false);
        // The focus returns to the control it had before the page opened, and it takes a step for
        // that to happen.
        game.Step();
        Assert.Equal("Hints", Focus.Current?.Name);
    }

    [Fact]
    public void A_heads_up_display_leaves_the_gamepad_alone()
    {
        using var game = TestGame.With(Menu, new TestOptions { Input = InputFamily.Gamepad });

        // Either condition alone keeps the focus away: first a locked cursor over a canvas that
        // takes focus, then a free cursor over a canvas that does not.
        Cursor.Mode = CursorMode.Locked;
        game.Press(Key.PadDown);
        Assert.Null(Focus.Current);

        (Cursor.Mode, game.Get<Canvas>("UI").TakesFocus) = (CursorMode.Free, false);
        game.Press(Key.PadDown);
        Assert.Null(Focus.Current);
    }

    [Fact]
    public void A_list_clips_and_scrolls_by_drag_wheel_and_focus()
    {
        using var game = TestGame.With(Menu);
        ScrollView list = game.Get<ScrollView>("List");
        game.Step();
        // Item4 spans 150 to 200 below the top of the content, outside the 100 that the list
        // shows, so nothing may be found at its position.
        Assert.Null(WidgetTree.At(game.Get<WidgetRect>("Item4").ScreenPosition));

        // Dragging up by 50 uses a quarter of the 200 that can scroll, and as 1 is the top, the
        // position becomes 0.75. The press began on a toggle, but a drag must not switch it.
        game.Player.DragBy("Item2", new Vector2(0, 50), seconds: 0.1f);
        Assert.Equal(0.75f, list.VerticalPosition, 0.001f);
        Assert.False(game.Get<Toggle>("Item2").IsOn);

        // Five notches are more than the way back, so the position has to stop at exactly 1.
        game.Devices.TurnWheel(5);
        game.Step();
        Assert.Equal(1, list.VerticalPosition);

        game.Player.Family = InputFamily.Gamepad;
        // Item6 is out of sight at first. Moving the focus to it scrolls the list to its end,
        // position 0, before it is pressed.
        game.Player.Click("Item6");
        Assert.Equal(0, list.VerticalPosition, 0.001f);
        Assert.True(game.Get<Toggle>("Item6").IsOn);
    }

    [Fact]
    public void An_idle_menu_allocates_nothing()
    {
        // The added text opens with a line feed because Menu ends without one.
        using var game = TestGame.With(Menu + "\n- { name: Hint, Canvas: {}, Label: { text: Tick tock, fitHeight: true } }",
            new TestOptions { Input = InputFamily.Gamepad });
        // These steps let the work of the first frames finish, so that only idle frames are
        // counted below.
        game.Step(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
