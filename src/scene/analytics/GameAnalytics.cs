/*
 * Keeps one component alive across scenes and has it start the usage and social services, which it
 * makes on its first run. Launch and resume both go through RestartServices, so a service must
 * bear being started repeatedly. Destroying the component disposes the services that allow it.
 */
namespace Grimwick.Presentation;

/// <summary>Starts the analytics services at launch and on each resume. The first one made lasts for the whole run.</summary>
public sealed class GameAnalytics : Component
{
    /// <summary>A surplus copy takes its whole object with it.</summary>
    public bool DestroyGameObject;

    public static GameAnalytics? Instance
    {
        get => World.Shared<Survivor>().Front.OrNull();
        private set => World.Shared<Survivor>().Front = value;
    }

    [RunTime]
    public List<IGameAnalyticsService> Services { get; } = [];

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            Instance = this;
            LogMessage("Istanza creata.");
            Owner.KeepAcrossScenes();
            return;
        }

        LogMessage("Esiste già un'istanza di questo oggetto.");
        if (DestroyGameObject)
            Owner.Destroy();
        else
            Remove();
    }

    protected override void OnFirstRun()
    {
        Services.AddRange(new UsageAnalyticsService(), new SocialAnalyticsService());
        RestartServices();
    }

    /// <summary>
    /// A resume that comes before the first run finds the list empty and starts nothing.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        if (!paused)
            RestartServices();
    }

    /// <summary>
    /// Of the two services only the usage one is disposable; its Dispose blocks until a dependency
    /// check still under way has been acted on.
    /// </summary>
    protected override void OnDestroy()
    {
        foreach (IDisposable service in Services.OfType<IDisposable>())
            service.Dispose();
    }

    private static void LogMessage(string Message) => Log.Info($"GameAnalytics {Message}");

    private void RestartServices() => Services.ForEach(static service => service.Start());

    private sealed class Survivor
    {
        public GameAnalytics? Front { get; set; }
    }
}
