namespace Grimwick.Adventure;

/// <summary>
/// Changes scene behind the loading scene. Every action list stops. A change is refused, with false, while another is under way
/// or when there is no such scene.
/// </summary>
public static class SceneChanger
{
    public static bool IsChanging => Traveller.IsUnderWay;

    /// <summary>0 to 1 while a scene loads, and 0 otherwise.</summary>
    public static float Progress => Traveller.Progress;

    private static SceneTraveller Traveller => World.Shared<SceneTraveller>();

    /// <summary>The scene that is left remembers its state.</summary>
    public static bool Change(string scene) => Traveller.Begin(scene, null, null);

    /// <summary>
    /// Forgets variables, inventory, documents and every scene's state. Save games stay until they are saved over.
    /// </summary>
    public static bool StartNewGame(string scene) => Traveller.Begin(scene, Playthrough.Fresh(), null);

    internal static bool Resume(SaveFile file) => Traveller.Begin(file.Scene, file.Playthrough, file.Camera);

    /// <summary>
    /// Builds the run's first scene at once, for the host, as a visit in the latest save game: that game goes on if it was saved
    /// in this scene; if it was saved in another, this scene is played apart from it, and nothing saves over it. Without a save
    /// game a new one begins.
    /// </summary>
    /// <exception cref="ContentException">The scene is unknown or holds a mistake.</exception>
    public static void OpenByName(string scene)
    {
        SaveFile? latest = SaveGames.Latest();
        Traveller.Open(scene, latest is null ? Playthrough.Fresh()
            : latest.Scene == scene ? latest.Playthrough
            : Apart(latest.Playthrough));
    }

    private static Playthrough Apart(Playthrough saved) => new()
    {
        Variables = saved.Variables,
        Items = saved.Items,
        Documents = saved.Documents,
        Scenes = saved.Scenes,
        IsApart = true,
    };

    /// <summary>From now on the framework follows every scene switch, whoever makes it.</summary>
    internal static void WatchScenes() => World.Shared<SceneTraveller>();
}
