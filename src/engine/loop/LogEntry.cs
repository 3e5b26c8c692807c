namespace Grimwick.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message, string? Path = null)
{
    /// <summary>
    /// Every line begins with the level, a stack's lines too, so that whoever filters the output by level misses none.
    /// </summary>
    public override string ToString()
    {
        string level = Level.ToString().ToLowerInvariant();
        return $"{level}: {(Path is null ? "" : $"{Path}: ")}{Message.TrimEnd('\r', '\n').ReplaceLineEndings($"\n{level}: ")}";
    }
}
