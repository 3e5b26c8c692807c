namespace Grimwick.Adventure;

/// <summary>Starts an action list with parameters: on request, when its scene begins, or after a save game is loaded.</summary>
public sealed class ActionListStarter : Component, IArrivalListener
{
    public ActionListSource Source { get; set; }

    public ActionList? List { get; set; }

    public ActionListAsset? Asset { get; set; }

    public ActionParameters Parameters { get; set; } = [];

    public bool RunOnStart { get; set; }

    public bool RunOnLoad { get; set; }

    public void RunLists() => (Source == ActionListSource.InScene ? List.OrNull() : (IActionList?)Asset)?.Start(Parameters);

    void IArrivalListener.OnArrival(Arrival arrival)
    {
        if (arrival.IsFromSave ? RunOnLoad : RunOnStart)
            RunLists();
    }

    protected override void OnCreate() => SceneChanger.WatchScenes();
}
