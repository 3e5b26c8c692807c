/*
 * Writes usage lines to the shared journal once StartCollecting has set isCollecting. The scene
 * handler, the start line and the end line from Dispose go through Collect, which drops them while
 * the flag is false. CheckDependencies only probes the journal's folder and file, and does not
 * switch collecting on.
 */
namespace Grimwick.Addons;

/// <summary>Once collecting, notes the session's start, each scene and the session's end in the journal.</summary>
public sealed class UsageClient : IUsageClient, IDisposable
{
    // Fetched here, on the main thread: the world is not for workers to ask.
    private readonly AnalyticsJournal journal = AnalyticsJournal.Current;
    private readonly string journalPath = Path.GetFullPath(DataFolder.PathOf(AnalyticsJournal.FileName));
    private bool isCollecting;

    public UsageClient() => Scenes.Loaded += scene => Collect($"scene {scene}");

    public static UsageClient Current => World.Shared<UsageClient>();

    public UsageApp DefaultApp { get; } = new("Grimwick", $"{typeof(UsageClient).Assembly.GetName().Version}");

    /// <summary>
    /// The folder comes first, since the file cannot be opened without it. Append creates a missing
    /// file and keeps the lines of an existing one.
    /// </summary>
    public Task<DependencyStatus> CheckDependencies() => Task.Run(() =>
        !Succeeds(() => Directory.CreateDirectory(Path.GetDirectoryName(journalPath)!)) ? DependencyStatus.NoDataFolder
        : !Succeeds(() => new FileStream(journalPath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite).Dispose())
            ? DependencyStatus.JournalNotWritable
        : DependencyStatus.Available);

    public void StartCollecting()
    {
        // Exchange returns the old value, so repeated calls do not write a second start line.
        if (!Interlocked.Exchange(ref isCollecting, true))
            Collect($"start {DefaultApp.Name} {DefaultApp.Version}");
    }

    public void Dispose() => Collect("end");

    private static bool Succeeds(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void Collect(string what)
    {
        if (Volatile.Read(ref isCollecting))
            journal.Record($"usage {what}");
    }
}
