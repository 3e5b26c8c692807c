namespace Grimwick.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, string? Path = null)
{
    public override string ToString() => $"{Level.ToString().ToLowerInvariant()}: {(Path is null ? "" : $"{Path}: ")}{Message}";
}
