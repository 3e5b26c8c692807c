namespace Grimwick.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message, string? Path = null)
{
    public override string ToString() => $"{Level.ToString().ToLowerInvariant()}: {(Path is null ? "" : $"{Path}: ")}{Message}";
}
