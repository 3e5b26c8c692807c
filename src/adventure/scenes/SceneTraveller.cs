namespace Grimwick.Adventure;

/// <summary>Sees each scene out and in: keeps and restores its state, and hands the player control afresh.</summary>
internal sealed class SceneTraveller
{
    private Trip? trip;
    private string from = "";
    private bool arriving;

    public SceneTraveller()
    {
        Scenes.Leaving += Leave;
        Scenes.Loaded += Enter;
        World.Schedule(FramePhase.StorageFlush, TurnBackIfFailed);
    }

    public bool IsUnderWay => trip is not null;

    public float Progress => trip is { Load.IsDone: false } ? trip.Load.Progress : 0;

    /// <summary>The scene on show only stands in for the one that is loading.</summary>
    private bool IsBetweenScenes => trip is not null && Scenes.ActiveName == trip.Via;

    /// <param name="replacement">Takes over once the scene has been built, so a scene that fails to load costs nothing.</param>
    /// <param name="savedCamera">Given when the trip leads into a save game.</param>
    public bool Begin(string scene, Playthrough? replacement, string? savedCamera)
    {
        if (trip is not null)
            return false;
        if (!Scenes.Exists(scene))
        {
            Log.Error($"There is no scene '{scene}' to change to.");
            return false;
        }

        ActionLists.StopAll();
        GameFlow.IsPaused = false;
        string via = AdventureSettings.Current.LoadingScene;
        if (via == scene || !Scenes.Exists(via))
            via = "";
        if (via != "")
            Scenes.Load(via);
        trip = new Trip(via != "" ? Scenes.LoadInBackground(scene) : Scenes.Load(scene), via, replacement, savedCamera);
        return true;
    }

    /// <summary>For the first scene, which is built at once and has no trip: the player arrives in it as from no scene.</summary>
    public void Open(string scene, Playthrough playthrough)
    {
        Playthrough.Current = playthrough;
        Scenes.LoadNow(scene);
    }

    public static void AnnounceDeparture() => Find.Live<IDepartureListener>().Tell(static listener => listener.OnDeparture());

    private void Leave(string next)
    {
        if (Scenes.ActiveName != "" && !IsBetweenScenes && !arriving)
        {
            AnnounceDeparture();
            ActionLists.StopAll();
            SceneMemory.Capture();
            from = Scenes.ActiveName;
        }

        if (trip is { Replacement: { } replacement } && next == trip.Load.Name)
        {
            (Playthrough.Current, from) = (replacement, "");
            World.Shared<PendingSaves>().Clear();
        }

        GameFlow.IsPaused = false;
        Inventory.Selected = null;
        Documents.Close();
        Speech.Stop();
        Systems.Reset();
    }

    private void Enter(string scene)
    {
        if (IsBetweenScenes)
            return;

        // Made last, so that its first-run call comes after those of the whole scene and before the first step.
        arriving = true;
        new SceneObject(nameof(Usher)).Add<Usher>();
    }

    private void Arrive()
    {
        // A save that is still waiting belongs to the story; made on the title screen, it would lead back there.
        if (Stage.Current is null)
            World.Shared<PendingSaves>().Clear();
        bool visited = SceneMemory.Restore();
        string? savedCamera = trip is { Load.Failed: false } ? trip.SavedCamera : null;
        Arrival arrival = new(from, !visited, savedCamera is not null);
        (trip, arriving) = (trip is { Load.IsDone: false } ? trip : null, false);
        if (savedCamera is { Length: > 0 } && Find.Named(savedCamera, includeInactive: true)?.Get<GameCamera>() is { } camera)
            GameCameras.BeginWith(camera);
        Find.Live<IArrivalListener>().Tell(listener => listener.OnArrival(arrival));
    }

    private void TurnBackIfFailed()
    {
        if (trip is not { Load.Failed: true })
            return;
        trip = IsBetweenScenes && from != "" && from != trip.Load.Name ? new Trip(Scenes.Load(from), trip.Via, null, null) : null;
    }

    private sealed record Trip(SceneLoad Load, string Via, Playthrough? Replacement, string? SavedCamera);

    private sealed class Usher : Component
    {
        protected override void OnFirstRun()
        {
            Owner.Destroy();
            World.Shared<SceneTraveller>().Arrive();
        }
    }
}
