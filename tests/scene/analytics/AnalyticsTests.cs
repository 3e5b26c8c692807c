/*
 * Checks that one analytics object outlives scene loads, and that its usage service checks its
 * dependencies before it collects. The first two tests use the real service and the journal file
 * in the data folder, and pause and resume the application to trigger it. The last one drives the
 * service directly with a client whose answer the test holds back.
 */
using Grimwick.Addons;

namespace Grimwick.Presentation.Tests;

public sealed class AnalyticsTests
{
    private static UsageAnalyticsService Usage => (UsageAnalyticsService)GameAnalytics.Instance!.Services[0];

    /// <summary>
    /// The second front either takes its whole object with it, leaving one Identifier, or removes
    /// only its component, leaving two.
    /// </summary>
    [Theory]
    [InlineData("true", 1)]
    [InlineData("false", 2)]
    public void One_front_lasts_the_run_and_counts_the_launch_and_each_resume(string destroysObject, int objectsLeft)
    {
        using var game = TestGame.With(
            $"- {{ name: Front, Identifier: {{}}, GameAnalytics: {{ destroyGameObject: {destroysObject} }} }}");
        game.Step();
        AwaitCheck();

        // Loading the scene again creates a second front beside the first, which has survived the
        // load.
        Scenes.Load("test");
        game.Step(3);
        Assert.Contains(game.Log, entry => entry.Message == "GameAnalytics Esiste già un'istanza di questo oggetto.");
        Assert.Single(Find.All<GameAnalytics>().ToArray());
        Assert.Equal(objectsLeft, Find.All<Adventure.Identifier>().ToArray().Length);

        Resume();
        Resume();
        game.Restart("");
        string[] events = [.. File.ReadLines(DataFolder.PathOf(AnalyticsJournal.FileName)).Select(line => line.Split(' ')[2])];
        // One activate-app comes from the launch and two from the resumes. The names are sorted,
        // so the order of writing is not tested.
        Assert.Equal(["activate-app", "activate-app", "activate-app", "end", "scene", "start"], events.Order());
    }

    [Fact]
    public void A_failed_check_is_reported_and_the_next_resume_checks_again()
    {
        using var game = TestGame.With("- { name: Front, GameAnalytics: {} }");
        // A directory where the journal file should be makes it impossible to write, so the real
        // check fails.
        DirectoryInfo obstacle = Directory.CreateDirectory(DataFolder.PathOf(AnalyticsJournal.FileName));
        game.Step();
        AwaitCheck();
        game.ExpectError("could be resolved: JournalNotWritable");
        Assert.False(Usage.Ready);

        obstacle.Delete();
        Resume();
        AwaitCheck();

        Assert.Equal((true, "Grimwick"), (Usage.Ready, Usage.App?.Name));
    }

    [Fact]
    public void No_second_check_starts_while_one_is_pending_or_after_one_has_passed()
    {
        SlowClient client = new();
        UsageAnalyticsService service = new(client);

        service.Start();
        // The answer is still open here, so this call must join the pending check instead of
        // starting another.
        service.Start();
        client.Answer.SetResult(DependencyStatus.Available);
        service.Dispose();
        // The check has passed by now, and even after Dispose another start must not repeat it.
        service.Start();

        Assert.Equal((1, true), (client.Checks, client.IsCollecting));
    }

    private static void Resume()
    {
        Application.SetPaused(true);
        Application.SetPaused(false);
    }

    /// <summary>
    /// Blocks until the check is over, so that its result can be read; cancelling the test run ends
    /// the wait.
    /// </summary>
    private static void AwaitCheck() => Usage.Checking.Wait(TestContext.Current.CancellationToken);

    private sealed class SlowClient : IUsageClient
    {
        public TaskCompletionSource<DependencyStatus> Answer { get; } = new();

        public int Checks { get; private set; }

        public bool IsCollecting { get; private set; }

        public UsageApp DefaultApp { get; } = new("Test", "1");

        public Task<DependencyStatus> CheckDependencies()
        {
            Checks++;
            return Answer.Task;
        }

        public void StartCollecting() => IsCollecting = true;
    }
}
