namespace ZentheEngine.Utils;

/// <summary>The library's way to the log. It is open only in the editor: see <see cref="Zenthe.EnableLog"/>.</summary>
public static class Debugger
{
    public static void Log(object message)
    {
        if (Zenthe.EnableLog && Zenthe.LoggingType != LogType.Verbose)
            Grimwick.Engine.Log.Info($"{message}");
    }

    public static void LogError(object message, EngineObject? context = null)
    {
        if (Zenthe.EnableLog)
            Grimwick.Engine.Log.Error($"{message}", context);
    }
}
