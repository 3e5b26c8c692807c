namespace Grimwick.Engine;

/// <summary>The game's log. A subject's path is put before the message when it is shown.</summary>
public static class Log
{
    public static void Info(string message, EngineObject? subject = null) => Write(LogLevel.Info, message, subject);

    public static void Warning(string message, EngineObject? subject = null) => Write(LogLevel.Warning, message, subject);

    public static void Error(string message, EngineObject? subject = null) => Write(LogLevel.Error, message, subject);

    /// <summary>A mistake in content speaks for itself; anything else is a bug and brings its stack.</summary>
    public static void Exception(Exception exception, EngineObject? subject = null) =>
        Error(exception is ContentException ? exception.Message : exception.ToString(), subject);

    private static void Write(LogLevel level, string message, EngineObject? subject) =>
        World.Current.Setup.Log(new LogEntry(level, message, subject?.Path));
}
