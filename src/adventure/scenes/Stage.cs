namespace Grimwick.Adventure;

/// <summary>
/// Makes its scene part of the story. A scene without one, such as the title, shows none of the framework's buttons.
/// </summary>
public sealed class Stage : Component, IArrivalListener
{
    private bool hasArrived;
    private int? leftInFrame;

    public static Stage? Current => Find.First<Stage>();

    /// <summary>Leave it out where the scene brings its own camera and listener.</summary>
    public GameCamera? Camera { get; set; }

    /// <summary>Off for a scene with a pause menu of its own: see <see cref="Systems.Hud"/>.</summary>
    public bool Hud { get; set; } = true;

    /// <summary>
    /// Saves once the player has arrived and is in control, again after every puzzle solved and every item placed or taken, and
    /// when the game is closed.
    /// </summary>
    public bool Autosave { get; set; } = true;

    /// <summary>Where the player stands on coming from a scene, by that scene's name.</summary>
    public Dictionary<string, Transform> Entrances { get; set; } = [];

    /// <summary>Runs once in a playthrough.</summary>
    public ActionListAsset? FirstVisit { get; set; }

    /// <summary>Runs on later visits, but not when a save game is loaded.</summary>
    public ActionListAsset? LaterVisits { get; set; }

    /// <summary>
    /// For a puzzle solved or an item placed or taken: the autosave, written without a word as soon as saving is allowed again,
    /// so that a crash costs the player at most the close-up in hand. Nothing before the arrival, whose restoring is no progress.
    /// </summary>
    public static void SaveProgressSoon()
    {
        if (Current is { Autosave: true, hasArrived: true })
            SaveGames.SaveSoon(SaveSlot.Auto, quietly: true);
    }

    void IArrivalListener.OnArrival(Arrival arrival)
    {
        hasArrived = true;
        if (Entrances.TryGetValue(arrival.From, out Transform? entrance))
            Player.Current?.Teleport(entrance.Position, entrance.Forward);
        GameCameras.Attached?.Settle();
        if (arrival.IsFromSave)
            return;
        if (Autosave)
            SaveGames.SaveSoon(SaveSlot.Auto);
        (arrival.IsFirstVisit ? FirstVisit : LaterVisits)?.Start();
    }

    /// <summary>
    /// Steps out of any close-up and skips what the story still had to say, so that closing the window loses no solved puzzle.
    /// Where the story still waits for the player after that, the last save stands.
    /// </summary>
    /// <returns>False when a save was tried and failed.</returns>
    internal bool SaveOnTheWayOut()
    {
        // The Quit button has asked in this frame already when the quit call comes.
        if (!hasArrived || SceneChanger.IsChanging || leftInFrame == Clock.Frame)
            return true;
        leftInFrame = Clock.Frame;
        Documents.Close();
        SceneTraveller.AnnounceDeparture();
        World.Shared<ActionRunner>().SkipStory();
        return !SaveGames.CanSave || SaveGames.Save(SaveSlot.Auto);
    }

    protected override void OnQuit()
    {
        if (Autosave)
            SaveOnTheWayOut();
    }

    protected override void OnCreate()
    {
        SceneChanger.WatchScenes();
        Systems.Hud = Hud;
    }

    protected override void OnFirstRun()
    {
        if (Camera.Exists())
            GameCameras.BeginWith(Camera);
    }
}
