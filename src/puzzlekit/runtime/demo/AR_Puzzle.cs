namespace Grimwick.PuzzleKit;

/// <summary>Keeps a puzzle playable, whatever its conditions say, for as long as a watched renderer shows.</summary>
public sealed class AR_Puzzle : KitComponent
{
    /// <summary>The renderer may be hidden for this many seconds without consequence.</summary>
    public float timer = 0.1f;

    public float currentTimer;

    /// <summary>The watched object counts as shown.</summary>
    public bool refObjectState;

    public SceneObject? refObjectChecked;

    /// <summary>Comes and goes with the watched object.</summary>
    public SceneObject? refObjectToActivate;

    public Zq_PuzzleDetector_Vq? Zq_PuzzleDetector;
    public bool b_PuzzleIsActivated;

    private conditionsToAccessThePuzzle_Vq? Access => Zq_PuzzleDetector?.Owner.Parent?.Get<conditionsToAccessThePuzzle_Vq>();

    protected override void OnFrame()
    {
        if (refObjectChecked?.Get<Renderer>() is { Enabled: true })
        {
            if (!refObjectState)
                Appear();
            return;
        }

        currentTimer = Scalars.MoveTowards(currentTimer, timer, Clock.Delta);
        if (currentTimer == timer)
            Vanish();
    }

    private void Appear()
    {
        Show(true);
        Manager.currentPuzzleWithNoFocus = Zq_PuzzleDetector;
        if (Access is { } access)
            Switch(access, true, "Activate the puzzle");
    }

    private void Vanish()
    {
        Show(false);
        if (Access is { b_PuzzleIsActivated: true } access)
            Switch(access, false, "Deactivate");
    }

    private void Show(bool shown)
    {
        (refObjectState, currentTimer) = (shown, 0);
        refObjectToActivate?.SetActive(shown);
    }

    private void Switch(conditionsToAccessThePuzzle_Vq access, bool on, string news)
    {
        b_PuzzleIsActivated = access.b_PuzzleIsActivated = access.b_PuzzleStateButtons = on;
        Log.Info(news, this);
    }
}
