using System.Collections.Concurrent;

namespace Grimwick.Game.Tests;

/// <summary>A log for runs that provoke errors by the thousand: it keeps them alone, until they are taken.</summary>
internal sealed class ErrorTap
{
    private readonly ConcurrentQueue<string> errors = [];

    public TestOptions On(TestOptions options) => options with { Adjust = setup => options.Adjust(setup) with { Log = Note } };

    /// <summary>Fails on an error that came from an exception: that is a fault of the game, not a word to its user.</summary>
    public string[] Take()
    {
        string[] taken = [.. errors];
        errors.Clear();
        if (Array.Find(taken, error => error.Contains("   at ", StringComparison.Ordinal)) is { } trace)
            Assert.Fail(trace);
        return taken;
    }

    private void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            errors.Enqueue(entry.Message);
    }
}
