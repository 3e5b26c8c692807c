/*
 * Draws overlays in a real window and checks the pixels that come back. Tests load a scene into a
 * game bound to that window, step it so that changes take hold, and then read a capture; the
 * allocation test instead draws on every step and counts bytes. Pixels count from the bottom left
 * of a 640 by 360 window, where a canvas unit covers half a pixel.
 */
namespace Grimwick.Desktop.Tests;

public sealed class OverlayTests
{
    /// <summary>
    /// Front is listed before UI, so it takes the sortOrder to bring Veil out on top.
    /// </summary>
    private const string Widgets = """
        - name: Front
          Canvas: { sortOrder: 1 }
          CanvasGroup: { alpha: 0.5 }
          children: [{ name: Veil, WidgetRect: { size: 100 }, Image: { color: "#0000ff" } }]
        - name: UI
          Canvas: {}
          children:
            - name: Panel
              WidgetRect: { size: 400 }
              Image: { color: "#ff0000", cornerRadius: 60, borderWidth: 10, borderColor: "#00ff00" }
            - { name: Picture, WidgetRect: { anchor: TopLeft, size: 200 }, Image: { sprite: { texture: { Quarters: {} } } } }
            - { name: Bar, WidgetRect: { anchor: BottomLeft, size: 200 }, Image: { fill: Horizontal, fillAmount: 0.5 } }
            - { name: Dial, WidgetRect: { anchor: BottomRight, size: 200 }, Image: { fill: Radial, fillAmount: 0.25 } }
            - name: View
              WidgetRect: { anchor: TopRight, size: 200 }
              ScrollView: {}
              children: [{ name: Tall, WidgetRect: { anchor: TopEdge, size: [0, 400] }, Image: {} }]
        """;

    /// <summary>
    /// At half scale Panel spans 220 to 420 across and 80 to 280 up, with a border of 5 pixels and
    /// corners of radius 30: (222, 180) hits the border, (222, 82) falls outside the curve. Tall
    /// reaches down to 160, but View cuts it off at 260.
    /// </summary>
    [Fact]
    public void Images_are_shaped_filled_clipped_and_layered()
    {
        using GameWindow window = TestWindow.Open(640, 360);
        using var game = TestGame.With(Widgets, new TestOptions().In(window));
        game.Step();

        Screenshot shot = window.Capture();

        (string What, int X, int Y, Color Color)[] expected =
        [
            ("half-clear canvas in front", 320, 180, new Color(0.5f, 0, 0.5f)),
            ("panel", 260, 180, Color.Red), ("border", 222, 180, Color.Green), ("rounded corner", 222, 82, Color.Black),
            ("sprite's top left", 25, 335, Color.Red), ("sprite's bottom left", 25, 285, Color.Blue),
            ("filled part", 45, 50, Color.White), ("empty part", 55, 50, Color.Black),
            ("first quarter", 615, 75, Color.White), ("last quarter", 565, 75, Color.Black),
            ("inside the view", 590, 265, Color.White), ("clipped", 590, 255, Color.Black),
        ];
        Assert.All(expected, spot => Assert.InRange((shot[spot.X, spot.Y] - spot.Color).ToVector().Length(), 0, 0.02f));
    }

    [Fact]
    public void Text_is_drawn_where_it_was_measured_and_follows_a_change()
    {
        using GameWindow window = TestWindow.Open(640, 360);
        using var game = TestGame.With(
            "- { name: Note, Canvas: {}, Label: { text: HHHH, fontSize: 80, alignment: TopRight } }",
            new TestOptions().In(window));
        Label label = game.Get<Label>("Note");

        foreach (string text in new[] { "HHHH", "HHHHHHHH" })
        {
            label.Text = text;
            game.Step();
            Rect ink = Ink(window.Capture());

            // The ink may be up to 8 pixels narrower than measured, for the space beside the outer
            // letters.
            Assert.InRange(ink.Width, label.PreferredSize.X / 2 - 8, label.PreferredSize.X / 2);
            Assert.InRange(ink.Max.X, 635, 640);
            Assert.InRange(ink.Y, 310, 330);
        }
    }

    [Fact]
    public void A_box_counts_from_the_top_left_and_lasts_while_it_is_drawn()
    {
        using GameWindow window = TestWindow.Open(640, 360);
        using var game = TestGame.With("- { name: Notice, WhiteBox: {} }", new TestOptions().In(window));

        game.Step();
        // 20 down and 30 high leave 360 - 50 = 310 below the box. The black text lies inside it
        // and does not change the bounds.
        Assert.Equal(new Rect(10, 310, 100, 30), Ink(window.Capture()));

        game["Notice"].SetActive(false);
        game.Step();
        Assert.Equal(Color.Black, window.Capture()[50, 325]);
    }

    [Fact]
    public void Drawing_an_unchanged_overlay_allocates_nothing()
    {
        using GameWindow window = TestWindow.Open(640, 360);
        using var game = TestGame.With(
            Widgets + "\n- { name: Note, Canvas: {}, Label: { text: Città, shadow: true }, WhiteBox: {} }",
            new TestOptions().In(window, everyFrame: true));
        // The first frames may allocate, so they run before the count starts.
        game.Step(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(5);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>The rectangle round all bright pixels.</summary>
    private static Rect Ink(Screenshot shot)
    {
        Vector2[] bright =
        [
            .. from x in Enumerable.Range(0, shot.Width)
               from y in Enumerable.Range(0, shot.Height)
               where shot[x, y].R > 0.5f
               select new Vector2(x, y),
        ];
        // Coordinates name a pixel's lower corner, hence the added One: columns 10 to 109 are 100
        // wide. With no bright pixel, Aggregate throws.
        return Rect.Spanning(bright.Aggregate(Vector2.Min), bright.Aggregate(Vector2.Max) + Vector2.One);
    }
}
