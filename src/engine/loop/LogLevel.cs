/*
 * Names the level that LogEntry.ToString puts, lowercased, before every line.
 */
namespace Grimwick.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
