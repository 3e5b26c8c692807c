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

    /// <summary>From now on the framework follows every scene switch, whoever makes it.</summary>
    internal static void WatchScenes() => World.Shared<SceneTraveller>();
}
