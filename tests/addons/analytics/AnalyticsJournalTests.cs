/*
 * Tests how the analytics journal reaches the disk: which events survive several launches, and
 * what a failed write does.
 */
namespace Grimwick.Addons.Tests;

public sealed class AnalyticsJournalTests
{
    [Fact]
    public void The_file_keeps_the_newest_whole_lines_that_fit()
    {
        using TestGame game = new();

        // With its time and its line end, each event takes 32 bytes, so 2048 fit.
        for (int launch = 0; launch < 3; launch++)
        {
            for (int i = 0; i < 1000; i++)
                AnalyticsJournal.Current.Record($"event {launch}{i:000}");
            game.Restart();
        }

        string[] lines = File.ReadAllLines(DataFolder.PathOf(AnalyticsJournal.FileName));
        // Of 3000 events the newest 2048 stay, so the first is number 952, from launch 0. The
        // slice drops the 21 characters before the name.
        Assert.Equal((2048, "event 0952", "event 2999"), (lines.Length, lines[0][21..], lines[^1][21..]));
    }

    [Fact]
    public void Losing_the_focus_writes_the_file_and_a_failure_is_only_a_warning()
    {
        using TestGame game = new();
        // A folder in the file's place makes the write fail.
        Directory.CreateDirectory(DataFolder.PathOf(AnalyticsJournal.FileName));
        AnalyticsJournal.Current.Record("event");
        game.Step();
        Assert.Empty(game.Log);

        Application.SetPaused(true);
        game.Step(3);

        Assert.Equal(LogLevel.Warning, Assert.Single(game.Log).Level);
    }
}
