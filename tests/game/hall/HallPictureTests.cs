/*
 * Runs the hall in a real window and judges captured frames by the colours of their pixels. One
 * test checks brightness, warmth and orientation over the whole picture, the other counts
 * ring-coloured pixels at three moments of a transition. The window goes into the test options
 * before the game starts, and each capture follows a run of game time.
 */
using Grimwick.Desktop;
using Grimwick.Presentation;

namespace Grimwick.Game.Tests;

public sealed class HallPictureTests
{
    [Fact]
    public void The_hall_is_warmly_lit_and_not_mirrored()
    {
        using GameWindow window = TestWindow.Open(320, 180);
        using var game = TestGame.Start("hall", new TestOptions { Content = TestContent.OfGame() }.In(window));
        game.Run(seconds: 3);

        // A tag of a colour that the room lacks, held up to the left of the lens.
        SpriteRenderer tag = new SceneObject("Tag", Camera.Main!.Owner).Add<SpriteRenderer>();
        (tag.Sprite, tag.Color) = (new Sprite { Size = new Vector2(0.1f) }, new Color(1, 0, 1));
        tag.Transform.LocalPosition = new Vector3(-0.2f, 0.1f, 0.8f);
        Screenshot picture = window.Capture();

        (int X, int Y, Color Color)[] pixels =
        [
            .. from x in Enumerable.Range(0, picture.Width)
               from y in Enumerable.Range(0, picture.Height)
               select (x, y, picture[x, y]),
        ];
        Assert.InRange(pixels.Average(pixel => pixel.Color.G), 0.1f, 0.6f);
        Assert.True(pixels.Average(pixel => pixel.Color.R - pixel.Color.B) > 0.02f, "Candlelight is warm.");

        var tagged = pixels.Where(pixel => pixel.Color is { R: > 0.7f, G: < 0.1f, B: > 0.7f }).ToList();
        Assert.NotEmpty(tagged);
        // The tag sits left of and above the lens axis, so it must fall in the left half and in
        // the upper half, where Y is larger. A picture flipped either way would put it in another
        // quarter.
        Assert.All(tagged, pixel => Assert.True(pixel.X < picture.Width / 2 && pixel.Y > picture.Height / 2));
    }

    [Fact]
    public void The_ring_of_the_save_spot_is_cut_in_little_by_little()
    {
        using GameWindow window = TestWindow.Open(640, 360);
        using var game = TestGame.Start("hall", new TestOptions { Content = TestContent.OfGame() }.In(window));
        Camera overhead = new SceneObject("Overhead").Add<Camera>();
        // Two units above the spot and turned 90 degrees about X, the camera looks straight down
        // on the ring.
        overhead.Transform.Position = game["SaveSpot"].Transform.Position + Vector3.UnitY * 2;
        (overhead.Transform.Rotation, overhead.Depth) = (Rotations.Euler(90, 0, 0), 10);
        game.Run(1.1f);
        int before = RingPixels();

        game.Get<SaveGameSpot>("SaveSpot").TransitionToVisible();
        game.Run(0.5f);
        int halfway = RingPixels();
        game.Run(1.6f);

        Assert.Equal(0, before);
        // The last count is taken here, 2.1 seconds after the transition began. A ring that
        // appeared all at once would make both counts equal and fail the upper bound.
        Assert.InRange(halfway, 100, RingPixels() - 100);

        int RingPixels()
        {
            Screenshot picture = window.Capture();
            // Turns one index into column and row: at a width of 640, 641 gives column 1 of row 1.
            // Only pale cyan counts, as white has as much red as green.
            return Enumerable.Range(0, picture.Width * picture.Height)
                .Select(i => picture[i % picture.Width, i / picture.Width])
                .Count(color => color.G > 0.75f && color.B > 0.75f && color.R < color.G - 0.08f);
        }
    }
}
