using ZentheEngine.DesignPatterns;
using ZentheEngine.Interpolations;

namespace ZentheEngine;

/// <summary>The library's hub: the object on which its static functions run their routines.</summary>
public sealed partial class Zenthe : Singleton<Zenthe>
{
    public const string Version = "1.2.0";

    private const string EnableLogPref = "ENABLE_LOG";

    private readonly InterpolationManager mInterpolationManager = new();
    private bool isStarted;

    /// <summary>After a scene was loaded by <see cref="LoadLevelAfterDelay"/>. Other scene changes do not raise it.</summary>
    public static event Action onSceneChanged
    {
        add => Statics.SceneChanged += value;
        remove => Statics.SceneChanged -= value;
    }

    /// <summary>Always false outside the editor.</summary>
    public static bool EnableLog
    {
        get => Application.IsEditor && Preferences.GetInt(EnableLogPref, 1) == 1;
        set => Preferences.SetInt(EnableLogPref, value ? 1 : 0);
    }

    /// <summary><see cref="LogType.Verbose"/> silences the information log; errors are written at every level.</summary>
    public static LogType LoggingType { get => Statics.LoggingType; set => Statics.LoggingType = value; }

    private static SharedState Statics => World.Shared<SharedState>();

    /// <summary>Ends every routine and interpolation on the hub, without their callbacks, and collects garbage.</summary>
    public static void Clear()
    {
        Zenthe hub = Instance;
        hub.StopRoutines();
        hub.mInterpolationManager.Clear();

        // The routine that would have restored the speed is gone.
        if (hub.isSlowed)
            hub.SetSlowdown(1);
        GC.Collect();
    }

    /// <summary>Sets the time scale to 1 at once, and loads the scene after so many real seconds.</summary>
    public static void LoadLevelAfterDelay(string level, float delay)
    {
        Clock.Scale = 1;
        AfterRealTime(delay, () => LoadLevel(level));
    }

    protected override void OnCreate()
    {
        // A new scene's own hub finds the old one started, and leaves it alone.
        Zenthe hub = Instance;
        if (hub.isStarted)
            return;
        onSceneChanged -= Clear;
        onSceneChanged += Clear;
        Clear();
        hub.Name = $"<---[Zenthe Engine] version {Version}--->";
        hub.isStarted = true;
    }

    private static void LoadLevel(string level)
    {
        Clear();
        SceneLoad load = Scenes.Load(level);
        Scenes.Loaded += Announce;

        void Announce(string loaded)
        {
            if (loaded != level && !load.Failed)
                return;
            Scenes.Loaded -= Announce;
            if (!load.Failed)
                Statics.SceneChanged?.Invoke();
        }
    }

    private sealed class SharedState
    {
        public LogType LoggingType;
        public Action? SceneChanged;
    }
}
