/*
 * Checks the on-screen toast and the back key that relies on it. Toasts are read from the boxes
 * drawn in the latest frame, so the game has to be stepped before looking. The back key asks for
 * confirmation with a toast on the first press and acts on the second.
 */
using ZentheEngine;

namespace Grimwick.Utility.Tests;

public class NoticeTests
{
    [Theory]
    [InlineData(Toast.Position.TopLeft, 0, 0, 0, 0)]
    [InlineData(Toast.Position.TopRight, 1, 0, 1081, 0)]
    [InlineData(Toast.Position.BottomCenter, 0.5f, 1, 540, 721)]
    [InlineData(Toast.Position.CenterLeft, 0, 0.5f, 0, 360)]
    public void A_toast_is_pinned_to_its_place(Toast.Position place, float across, float down, float x, float y)
    {
        // The odd size shows that the middle is cut to whole pixels: 540.5 becomes 540 and 360.5
        // becomes 360.
        using var game = new TestGame(new() { Size = (1081, 721) });
        Toast.MakeText("Tea is ready", place);
        game.Step();
        Rect box = Assert.Single(Boxes.Drawn.ToArray()).Rect;
        // Compares the point of the box that should touch its place, such as the middle of the
        // lower edge for BottomCenter.
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), box.Min + box.Size * new Vector2(across, down)), 0.001f);
        Assert.Equal(Boxes.Fit("Tea is ready").Height + 5, box.Height);
    }

    [Fact]
    public void An_earlier_toast_takes_a_later_one_with_it_and_a_scene_change_hides_any()
    {
        using var game = TestGame.With("- name: Empty");
        Toast.MakeText("first", 1);
        Toast.MakeText("second", 5);
        game.Run(0.9f);
        Assert.Equal("second", Boxes.Drawn[0].Text);
        game.Run(0.2f);
        // The second toast asked for 5 seconds, but the first one's end after 1 second hides it.
        Assert.True(Boxes.Drawn.IsEmpty);

        Toast.MakeText("third");
        Zenthe.LoadLevelAfterDelay("test", 0);
        game.Step(2);
        Assert.False(Toast.IsVisible);
    }

    [Fact]
    public void The_back_key_quits_on_the_second_press_within_one_window()
    {
        using var game = new TestGame();
        BackButtonManager.SetActionExit("unused");
        game.Run(4.9f);
        game.Press(Key.Escape);
        Assert.Equal("Press again to Quit !", Boxes.Drawn[0].Text);
        // Crosses the end of the window, which is counted from the set-up and not from the first
        // press. The next press therefore counts as a first one again.
        game.Run(0.2f);
        game.Press(Key.Escape);
        Assert.False(Application.IsQuitting);
        game.Press(Key.Escape);
        Assert.True(Application.IsQuitting);
    }

    [Fact]
    public void The_back_key_loads_a_scene_on_the_second_press_and_starts_counting_anew()
    {
        using var game = new TestGame();
        game.Options.Content["scenes/menu.yaml"] = "objects: []";
        BackButtonManager.SetActionLoadLevel("menu", "Once more");
        game.Press(Key.Escape);
        Assert.Equal(("Once more", ""), (Boxes.Drawn[0].Text, Scenes.ActiveName));
        game.Press(Key.Escape);
        // The count returns to 0, so a further press in the new scene would not load at once.
        Assert.Equal(("menu", 0, false), (Scenes.ActiveName, BackButtonManager.GetClickCount(), Toast.IsVisible));
    }
}
