using System.Reflection;

namespace Grimwick.Engine;

/// <summary>One running game. A process has one at a time, and disposing it leaves nothing behind.</summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly Dictionary<Type, object> shared = [];
    private readonly List<Action>[] systems = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];

    /// <exception cref="InvalidOperationException">Another world is running.</exception>
    /// <exception cref="ContentException">The game's settings or assets hold a mistake.</exception>
    public World(WorldSetup setup)
    {
        if (current is not null)
            throw new InvalidOperationException("Another world is still running.");
        Setup = setup;
        RandomState = (ulong)setup.Seed;
        Input = new InputState(setup.InputFamily);
        current = this;
        try
        {
            Content = new ContentLibrary(setup.Content, setup.Assemblies);
            Settings = Content.ReadSettings();
            PointerRouter.Start();
        }
        catch
        {
            current = null;
            throw;
        }
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public WorldSetup Setup { get; }

    public GameSettings Settings { get; } = new();

    internal ContentLibrary Content { get; }

    internal InputState Input { get; }

    internal SceneGraph Graph { get; } = new();

    internal FrameClock Clock { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal DelayedCalls DelayedCalls { get; } = new();

    internal ulong RandomState { get; set; }

    /// <summary>
    /// The current world's one <typeparamref name="T"/>, made on first use and disposed with the world. Whatever would be
    /// a static field lives in one of these.
    /// </summary>
    public static T Shared<T>() where T : class, new()
    {
        Dictionary<Type, object> shared = Current.shared;
        if (!shared.TryGetValue(typeof(T), out object? found))
            shared[typeof(T)] = found = Make<T>();
        return (T)found;
    }

    /// <summary>Runs a system in every frame of the current world from now on.</summary>
    public static void Schedule(FramePhase phase, Action system) => Current.systems[(int)phase].Add(system);

    /// <summary>Runs one frame that lasts so many seconds.</summary>
    public void Tick(double seconds)
    {
        Clock.BeginFrame(seconds);
        Input.BeginFrame();
        Setup.Devices.Poll(Input);
        Input.FinishPolling();
        if (Setup.IsEditor)
            Run(FramePhase.EditorUpdate);

        bool playing = Application.IsPlaying;
        if (playing)
            Play();
        Run(FramePhase.Layout);
        Run(FramePhase.Widgets);
        Setup.Display.Draw();
        if (playing)
            Routines.Run(WaitKind.EndOfFrame);

        Graph.DestroyDoomed();
        Run(FramePhase.StorageFlush);
        Shared<SceneSwitcher>().Advance();
    }

    public void Dispose()
    {
        if (current != this)
            return;
        try
        {
            Application.Quit();
            Graph.TellActive(ComponentCall.Quit);
            Graph.DestroyScene(evenKept: true);
            Run(FramePhase.StorageFlush);
            foreach (IDisposable service in shared.Values.OfType<IDisposable>().Reverse())
                service.Dispose();
        }
        finally
        {
            current = null;
        }
    }

    /// <summary>Not <c>new T()</c>, which wraps what a constructor throws and so hides a mistake in content.</summary>
    private static object Make<T>() =>
        typeof(T).GetConstructor(Type.EmptyTypes)!.Invoke(BindingFlags.DoNotWrapExceptions, null, [], null);

    private void Play()
    {
        Run(FramePhase.WidgetPointer);
        Run(FramePhase.ScenePointer);
        Graph.RunFirstRuns();
        while (Clock.TakeStep())
        {
            Graph.Run(ComponentCall.Step);
            Run(FramePhase.Simulation);
            Routines.Run(WaitKind.Step);
        }

        Run(FramePhase.Interpolation);
        Graph.Run(ComponentCall.Frame);
        DelayedCalls.Run();
        Routines.Run(WaitKind.NextFrame);
        Run(FramePhase.ActionLists);
        Run(FramePhase.Tweens);
        Run(FramePhase.Navigation);
        Run(FramePhase.Animation);
        Graph.Run(ComponentCall.AfterFrame);
        Run(FramePhase.GameCamera);
        Run(FramePhase.Particles);
        Run(FramePhase.Sound);
    }

    private void Run(FramePhase phase)
    {
        List<Action> due = systems[(int)phase];
        for (int i = 0; i < due.Count; i++)
        {
            try
            {
                due[i]();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
