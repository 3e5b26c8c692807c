using ZentheEngine.DesignPatterns;

namespace ZentheEngine;

/// <summary>The library's hub: the object on which its static functions run their routines.</summary>
public sealed partial class Zenthe : Singleton<Zenthe>
{
    private const string EnableLogPref = "ENABLE_LOG";

    /// <summary>Always false outside the editor.</summary>
    public static bool EnableLog
    {
        get => Application.IsEditor && Preferences.GetInt(EnableLogPref, 1) == 1;
        set => Preferences.SetInt(EnableLogPref, value ? 1 : 0);
    }

    /// <summary><see cref="LogType.Verbose"/> silences the information log; errors are written at every level.</summary>
    public static LogType LoggingType { get => Statics.LoggingType; set => Statics.LoggingType = value; }

    private static SharedState Statics => World.Shared<SharedState>();

    private sealed class SharedState
    {
        public LogType LoggingType;
    }
}
