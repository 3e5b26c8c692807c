/*
 * Runs a Timer on simulated frames of an eighth of a second and checks its label, bar fill, colour
 * and end callback. With builds a game whose one object, Bar, carries the image, label and timer,
 * and each test supplies its own timer settings.
 */
using Timer = ZentheEngine.Timer;

namespace Grimwick.Utility.Tests;

public class TimerTests
{
    /// <summary>
    /// In the last case the label counts elapsed time while the reversed bar empties: after 1 of 4
    /// seconds, 25% and a fill of 0.75.
    /// </summary>
    [Theory]
    [InlineData("type: Timer", "0", "1", "4", 0.25f)]
    [InlineData("reverse: true", "4", "3", "0", 0.75f)]
    [InlineData("type: ProgressBar, reverse: true", "4", "25%", "100%", 0.75f)]
    public void A_timer_counts_through_its_seconds(string settings, string start, string afterOneSecond, string end, float fill)
    {
        using TestGame game = With($"maxValue: 4, {settings}");
        (Image bar, Label label, Timer timer) = (game.Get<Image>("Bar"), game.Get<Label>("Bar"), game.Get<Timer>("Bar"));
        int ends = 0;
        timer.onEnd = () => ends++;
        Assert.Equal((start, ImageFill.Horizontal), (label.Text, bar.Fill));

        timer.StartTimer();
        game.Run(1);
        timer.PauseTimer();
        // A reset does not stop the routine, which shows its own state again.
        timer.ResetTimer();
        game.Run(9);
        Assert.Equal((afterOneSecond, fill, Color.Green), (label.Text, bar.FillAmount, bar.Color));

        timer.ResumeTimer();
        game.Run(2);
        Assert.Equal((Color.Red, 0), (bar.Color, ends));
        // Only one second remains, so the longer run also shows that onEnd fires just once.
        game.Run(9);
        Assert.Equal((end, 1), (label.Text, ends));
    }

    [Fact]
    public void The_percentage_never_passes_a_hundred_and_a_restart_begins_again()
    {
        using TestGame game = With("maxValue: 0.3, type: ProgressBar, startOnAwake: true, autoRestart: true");
        List<string> shown = [];
        for (int frame = 0; frame < 6; frame++)
        {
            game.Step();
            shown.Add(game.Get<Label>("Bar").Text);
        }

        // 0.125 / 0.3 truncates to 41%, 0.25 / 0.3 to 83%, and 0.375 is capped at 100%. The 0.075
        // overshoot is dropped; carried over, it would open the next round at 66%.
        Assert.Equal(["41%", "83%", "100%", "41%", "83%", "100%"], shown);
    }

    [Fact]
    public void A_timer_made_in_code_waits_to_be_started()
    {
        using TestGame game = With("maxValue: 1");
        bool ended = false;
        var timer = Timer.NewTimer(game.Get<Image>("Bar"), 1, null, () => ended = true, reverse: false);
        game.Run(2);
        Assert.False(ended);
        timer.StartTimer();
        game.Run(1);
        Assert.True(ended);
    }

    /// <summary>
    /// The settings land inside the Timer's braces, so they must be comma-separated key and value
    /// pairs.
    /// </summary>
    private static TestGame With(string settings) => TestGame.With($$"""
        - name: Bar
          Image: {}
          Label: {}
          Timer: { progressBar: ., label: ., startsColor: [0, 1, 0], endsColor: [1, 0, 0], {{settings}} }
        """, new() { FramesPerSecond = 8 });
}
