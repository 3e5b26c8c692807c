/*
 * Plays the whole game through Playthrough under different devices, frame rates, cultures and
 * window sizes. Two tests need only reach the credits, one of them with a restart after each
 * puzzle. The third draws into a real window through a Photographer and fails if any text has
 * spilled.
 */
using System.Globalization;
using Grimwick.Desktop;

namespace Grimwick.Game.Tests;

public sealed class PlaythroughTests
{
    /// <summary>
    /// The cultures matter as much as the devices: Italian writes decimals with a comma, and
    /// Turkish capitalises i as a dotted letter, so code that formats or compares by culture would
    /// go wrong here.
    /// </summary>
    [Theory]
    [InlineData(InputFamily.Mouse, 15, "it-IT")]
    [InlineData(InputFamily.Gamepad, 60, "tr-TR")]
    [InlineData(InputFamily.Touch, 240, "en-GB")]
    public void The_game_is_played_from_title_to_credits(InputFamily family, int framesPerSecond, string locale)
    {
        // xunit puts the thread's culture back after each test.
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(locale);
        using var game = TestGame.Start("title", Shipped(family) with { FramesPerSecond = framesPerSecond });
        new Playthrough(game).FromTitleToCredits();
    }

    [Theory]
    [InlineData(InputFamily.Mouse, "tr-TR")]
    [InlineData(InputFamily.Gamepad, "it-IT")]
    [InlineData(InputFamily.Touch, "en-GB")]
    public void Closing_the_game_after_each_puzzle_loses_nothing(InputFamily family, string locale)
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(locale);
        using var game = TestGame.Start("title", Shipped(family));
        new Playthrough(game) { Restarts = true }.FromTitleToCredits();
    }

    /// <summary>Leaves a picture of each room and puzzle in artifacts/pictures. Slow, so it runs only when asked for.</summary>
    [Theory(Explicit = true)]
    [InlineData(InputFamily.Mouse, 1280, 720, false)]
    [InlineData(InputFamily.Gamepad, 1920, 1080, true)]
    [InlineData(InputFamily.Touch, 1024, 768, true)]
    public void In_a_real_window_every_text_fits_its_place(InputFamily family, int width, int height, bool inItalian)
    {
        string folder = Path.Combine(TestContent.GameFolder, "..", "artifacts", "pictures", $"{family}-{width}x{height}");
        // Emptied first, so that the folder holds the pictures of this run alone.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        using GameWindow window = TestWindow.Open(width, height);
        Photographer photographer = new(window, folder);
        // Text is measured with the window's own fonts, so the sizes checked are those of the
        // letters drawn.
        using var game = TestGame.Start("title", Shipped(family) with
        {
            Adjust = setup => setup with { Display = photographer, TextMeasurer = window.Fonts },
        });
        new Playthrough(game) { WatchesOpening = true, InItalian = inItalian }.FromTitleToCredits();

        // Checked only at the end, so that one slow run reports all the spills it met.
        Assert.True(photographer.SpilledTexts.Count == 0, string.Join('\n', photographer.SpilledTexts));
    }

    private static TestOptions Shipped(InputFamily family) => new() { Content = TestContent.OfGame(), Input = family };
}
