/*
 * Compares the laid-out rectangles and broken lines of text with numbers worked out by hand. The
 * layout tests build a small canvas from content and read screen bounds through AssertBounds, in
 * pixels with y counted up from the bottom. The canvas is designed for 1280 by 720 and scales by
 * the smaller of the two window ratios. The text tests rely on letters half as wide as the font
 * size, so 10 at size 20.
 */
namespace Grimwick.Engine.Tests;

public sealed class WidgetLayoutTests
{
    /// <summary>
    /// In the second row the scale is 1.5, so 200 by 100 becomes 300 by 150, x is 1920 - 30 - 300 =
    /// 1590 and y is 1080 - 15 - 150 = 915. In the third, 1024 / 1280 = 0.8 is the smaller ratio.
    /// Margins run left, top, right, bottom. In the last, a quarter turn about the lower left
    /// corner at (640, 360) swaps 400 by 200 into 200 by 400, reaching left to 440.
    /// </summary>
    [Theory]
    [InlineData("{ size: [200, 100] }", 1280, 720, 540, 310, 200, 100)]
    [InlineData("{ anchor: TopRight, offset: [-20, -10], size: [200, 100] }", 1920, 1080, 1590, 915, 300, 150)]
    [InlineData("{ size: [1280, 720] }", 1024, 768, 0, 96, 1024, 576)]
    [InlineData("{ anchor: Fill, margin: [10, 20, 30, 40] }", 1280, 720, 10, 40, 1240, 660)]
    [InlineData("{ anchor: BottomEdge, size: [-80, 50] }", 2560, 720, 40, 0, 2480, 50)]
    [InlineData("{ size: [200, 100], pivot: [0, 0] }, scale: 2, rotation: [0, 0, 90]", 1280, 720, 440, 360, 200, 400)]
    public void A_rectangle_follows_its_anchors_in_any_window(string rect, int width, int height, int x, int y, int w, int h)
    {
        // Doubled braces stand for single ones in the interpolated text. The last row closes its
        // rectangle early, so its scale and rotation belong to the object.
        using var game = TestGame.With($"- {{ name: UI, Canvas: {{}}, children: [{{ name: A, WidgetRect: {rect} }}] }}",
            new TestOptions { Size = (width, height) });

        AssertBounds(game, "A", x, y, w, h);
    }

    [Fact]
    public void Position_width_and_corners_can_be_set_whatever_the_anchors()
    {
        using var game = TestGame.With("""
            - name: UI
              Canvas: {}
              children: [{ name: Parent, scale: 2, children: [{ name: A, WidgetRect: { anchor: TopEdge, size: [0, 10] } }] }]
            """, new TestOptions { Size = (1920, 1080) });
        WidgetRect rect = game.Get<WidgetRect>("A");

        rect.SetWidth(100);
        // Window scale 1.5 times parent scale 2 makes 3, so 100 by 10 becomes 300 by 30. The
        // position is that of the pivot, here the middle of the top edge: x is 500 - 150 = 350 and
        // y is 400 - 30 = 370.
        rect.ScreenPosition = new Vector2(500, 400);
        AssertBounds(game, "A", 350, 370, 300, 30);

        // Only the upper corner moves, by 20 * 3 = 60 pixels, so the height grows from 30 to 90
        // and the bottom stays at 370.
        rect.UpperOffset += new Vector2(0, 20);
        AssertBounds(game, "A", 350, 370, 300, 90);
    }

    [Fact]
    public void A_column_stacks_its_active_children_and_grows_with_wrapped_text()
    {
        using var game = TestGame.With("""
            - name: UI
              Canvas: {}
              children:
                - name: Page
                  WidgetRect: { anchor: TopLeft, size: [120, 0] }
                  Column: { spacing: 5, padding: 10, fitContent: true }
                  children:
                    - { name: Text, WidgetRect: {}, Label: { text: aaaa bbbb cccc, fontSize: 20, fitHeight: true } }
                    - { name: Hidden, active: false, WidgetRect: { size: 300 } }
                    - { name: Box, WidgetRect: { size: [40, 30] } }
            """);
        game.Step();

        // The height is 10 + 50 + 5 + 30 + 10 = 105, with the text on two lines of 25, since "aaaa
        // bbbb" takes 90 of the 100 available. The inactive child adds neither height nor spacing.
        AssertBounds(game, "Page", 0, 615, 120, 105);
        AssertBounds(game, "Text", 10, 660, 100, 50);
        AssertBounds(game, "Box", 40, 625, 40, 30);
    }

    /// <summary>
    /// A line that fits exactly stays whole, as "one two" does at 70. Spaces at a break are
    /// dropped, those that begin a line of the text are kept, and a width of 0 still puts one
    /// letter on each line.
    /// </summary>
    [Theory]
    [InlineData("one two three", 70, "one two|three")]
    [InlineData("one\r\n\n  two ", 100, "one||  two")]
    [InlineData("clockwork a", 40, "cloc|kwor|k a")]
    [InlineData("   clock", 20, "|cl|oc|k")]
    [InlineData("ab", 0, "a|b")]
    public void Text_breaks_at_line_feeds_spaces_and_inside_overlong_words(string text, float width, string lines)
    {
        using TestGame game = new();
        TextBlock block = new();

        block.Set(text, new TextStyle(20), width);

        Assert.Equal(lines, string.Join('|', Enumerable.Range(0, block.LineCount).Select(line => block[line].ToString())));
    }

    [Fact]
    public void A_label_shrinks_rather_than_split_a_word()
    {
        using var game = TestGame.With("- { name: A, Label: { text: Clockmaker, fontSize: 30, shrinkToFit: true } }");

        // Ten letters at size 30 need 150, and size 20 brings them to exactly 100. The height of
        // 200 has room for a split word, so only the rule against splitting forces the smaller
        // size.
        Assert.Equal(20, game.Get<Label>("A").Lines(new Vector2(100, 200)).Style.Size);
    }

    private static void AssertBounds(TestGame game, string name, int x, int y, int width, int height)
    {
        Rect bounds = game.Get<WidgetRect>(name).ScreenBounds;
        float[] actual = [bounds.X, bounds.Y, bounds.Width, bounds.Height];
        // Rounding to two decimals keeps float noise from the scaling out of the comparison.
        Assert.Equal([x, y, width, height], actual.Select(n => MathF.Round(n, 2)));
    }
}
