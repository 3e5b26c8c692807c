namespace Grimwick.Engine;

/// <summary>
/// Which scene runs. A scene is built whole before the old one goes, so a mistake in it leaves the game as it was.
/// </summary>
public static class Scenes
{
    /// <summary>With the next scene's name, once that is built and while the old one is still whole.</summary>
    public static event Action<string> Leaving
    {
        add => Switcher.Leaving += value;
        remove => Switcher.Leaving -= value;
    }

    /// <summary>After the new scene's creation and enable calls, before its first-run calls.</summary>
    public static event Action<string> Loaded
    {
        add => Switcher.Loaded += value;
        remove => Switcher.Loaded -= value;
    }

    /// <summary>"" before the first scene.</summary>
    public static string ActiveName => Switcher.ActiveName;

    /// <summary>The active scene's build index; -1 when the game's settings do not list it.</summary>
    public static int ActiveIndex => BuildOrder.IndexOf(ActiveName);

    public static List<string> BuildOrder => World.Current.Settings.Scenes;

    public static LoadPriority BackgroundPriority { get => Switcher.Priority; set => Switcher.Priority = value; }

    private static SceneSwitcher Switcher => World.Shared<SceneSwitcher>();

    public static bool Exists(string name) => World.Current.Setup.Content.Read(PathOf(name)) is not null;

    /// <summary>Switches at the end of this frame. A failure is logged.</summary>
    public static SceneLoad Load(string name) => Switcher.Request(name, inBackground: false);

    public static SceneLoad Load(int buildIndex) => Load(NameAt(buildIndex));

    /// <summary>Builds the scene over the coming frames, and switches at the end of the last.</summary>
    public static SceneLoad LoadInBackground(string name) => Switcher.Request(name, inBackground: true);

    public static SceneLoad LoadInBackground(int buildIndex) => LoadInBackground(NameAt(buildIndex));

    /// <summary>For the host, between frames.</summary>
    /// <exception cref="ContentException">The scene is unknown or holds a mistake.</exception>
    public static void LoadNow(string name) => Switcher.Switch(name, TreeBuilder.ForScene(World.Current.Content, name).Finish());

    internal static string PathOf(string name) => $"scenes/{name}.yaml";

    private static string NameAt(int buildIndex) => BuildOrder.ElementAtOrDefault(buildIndex) ?? $"number {buildIndex}";
}
