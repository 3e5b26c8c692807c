using System.Reflection;

namespace Grimwick.Testing;

/// <summary>
/// The game without a window, on a fixed clock, with a data folder of its own. An error in its log fails the test unless
/// the test takes it with <see cref="ExpectError"/>.
/// </summary>
public sealed class TestGame : IDisposable, ILinks
{
    private static readonly Assembly[] Assemblies =
    [
        .. Directory.GetFiles(AppContext.BaseDirectory, "*.dll")
            .Where(file => Path.GetFileName(file).StartsWith("Grimwick.", StringComparison.OrdinalIgnoreCase))
            .Select(Assembly.LoadFrom),
    ];

    private readonly List<LogEntry> log = [];
    private World world;

    public TestGame(TestOptions? options = null)
    {
        Options = options ?? new TestOptions();
        world = StartWorld();
        AudioListener.SoundStarted += Sounds.Add;
    }

    public TestOptions Options { get; }

    public string DataFolder { get; } = Path.Combine(Path.GetTempPath(), $"grimwick-test-{Guid.NewGuid():N}");

    public ScriptedDevices Devices { get; private set; } = new();

    /// <summary>Every sound that has started, oldest first.</summary>
    public List<PlayedSound> Sounds { get; } = [];

    public ScriptedPlayer Player => field ??= new ScriptedPlayer(this);

    public List<string> OpenedLinks { get; } = [];

    public IReadOnlyList<LogEntry> Log
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    /// <summary>The object of that name or path, active or not.</summary>
    public SceneObject this[string name] =>
        Find.Named(name, includeInactive: true) ?? throw new InvalidOperationException($"The scene has no '{name}'.{Errors()}");

    /// <summary>
    /// Starts a game on a scene written in the test: the list that stands under "objects:". No frame has run yet.
    /// </summary>
    public static TestGame With(string objects, TestOptions? options = null, string name = "test")
    {
        options ??= new TestOptions();
        options.Content[$"scenes/{name}.yaml"] = $"objects:\n{objects}";
        return Start(name, options);
    }

    /// <summary>Starts a game on a scene of its content. No frame has run yet.</summary>
    public static TestGame Start(string scene, TestOptions options)
    {
        TestGame game = new(options);
        try
        {
            Scenes.LoadNow(scene);
            return game;
        }
        catch
        {
            game.Close();
            throw;
        }
    }

    public T Get<T>(string name) where T : class =>
        this[name].Get<T>() ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}.");

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            world.Tick(1.0 / Options.FramesPerSecond);
    }

    /// <summary>One frame that lasts so many seconds, as on a machine that falls behind. The clock cuts it at 0.25 s.</summary>
    public void LongStep(float seconds) => world.Tick(seconds);

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds * Options.FramesPerSecond - 0.001f));

    public void RunUntil(Func<bool> condition, float withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame > withinSeconds * Options.FramesPerSecond)
                Assert.Fail($"Not within {withinSeconds} s: {what}{Errors()}");
            Step();
        }
    }

    /// <summary>One frame down, one frame up.</summary>
    public void Press(Key key)
    {
        Devices.Hold(key);
        Step();
        Devices.Release(key);
        Step();
    }

    /// <summary>Quits and starts again with the same data folder, on the given scene or the one that was running.</summary>
    public void Restart(string? scene = null)
    {
        scene ??= Scenes.ActiveName;
        world.Dispose();
        StartAgain(scene);
    }

    /// <summary>
    /// As <see cref="Restart"/>, but the world ends as a killed program does: whatever it would have written on the way out
    /// (the autosave on quitting, the kit's records of the scene it leaves) never reaches the data folder.
    /// </summary>
    public void RestartAfterCrash(string? scene = null)
    {
        scene ??= Scenes.ActiveName;
        Dictionary<string, byte[]> left = Directory.Exists(DataFolder)
            ? Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories).ToDictionary(file => file, File.ReadAllBytes)
            : [];
        world.Dispose();
        if (Directory.Exists(DataFolder))
        {
            foreach (string file in Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories).Except(left.Keys))
                File.Delete(file);
        }

        foreach ((string file, byte[] bytes) in left)
            File.WriteAllBytes(file, bytes);
        StartAgain(scene);
    }

    /// <summary>Takes the errors that hold all these texts off the log; fails when there is none.</summary>
    public void ExpectError(params string[] texts)
    {
        lock (log)
        {
            if (log.RemoveAll(entry => entry.Level == LogLevel.Error && texts.All(entry.ToString().Contains)) == 0)
                Assert.Fail($"No error mentions '{string.Join("' and '", texts)}'.{Errors()}");
        }
    }

    public void Dispose()
    {
        Close();
        if (Errors() is not "" and var errors)
            Assert.Fail($"The game logged errors:{errors}");
    }

    void ILinks.Open(string url) => OpenedLinks.Add(url);

    private string Errors() =>
        string.Concat(Log.Where(entry => entry.Level == LogLevel.Error).Distinct().Take(10).Select(entry => $"\n{entry}"));

    private void Close()
    {
        world.Dispose();
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        File.Delete(DataFolder);
    }

    private void StartAgain(string scene)
    {
        Devices = new ScriptedDevices();
        world = StartWorld();
        AudioListener.SoundStarted += Sounds.Add;
        if (scene != "")
            Scenes.LoadNow(scene);
    }

    private World StartWorld() => new(Options.Adjust(new WorldSetup
    {
        Content = Options.Content,
        Assemblies = Assemblies,
        DataFolder = DataFolder,
        Devices = Devices,
        Display = new BlindDisplay(Options.Size.Width, Options.Size.Height),
        TextMeasurer = new EvenTextMeasurer(),
        Links = this,
        Log = entry =>
        {
            lock (log)
                log.Add(entry);
        },
        Seed = Options.Seed,
        InputFamily = Options.Input,
        IsEditor = Options.IsEditor,
    }));

    private sealed record BlindDisplay(int Width, int Height) : IDisplay
    {
        public void Draw() { }
    }
}
