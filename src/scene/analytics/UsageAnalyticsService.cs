using Grimwick.Addons;

namespace Grimwick.Presentation;

/// <summary>Switches usage collection on once the client has found what it needs.</summary>
public sealed class UsageAnalyticsService(IUsageClient client) : IGameAnalyticsService, IDisposable
{
    // Written last by the worker thread, so whoever sees it set also sees App.
    private volatile bool ready;

    public UsageAnalyticsService()
        : this(UsageClient.Current)
    {
    }

    public bool Ready => ready;

    public UsageApp? App { get; private set; }

    /// <summary>Ends when the latest dependency check has been acted on.</summary>
    public Task Checking { get; private set; } = Task.CompletedTask;

    public void Start()
    {
        if (Checking.IsCompleted && !Ready)
            Checking = client.CheckDependencies().ContinueWith(check => OnChecked(check.Result), TaskScheduler.Default);
    }

    /// <summary>Waits for the worker, which must not outlive the world that it reports to.</summary>
    public void Dispose() => Checking.Wait();

    private void OnChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Not all of the usage analytics' dependencies could be resolved: {status}");
            return;
        }

        App = client.DefaultApp;
        ready = true;
        client.StartCollecting();
    }
}
