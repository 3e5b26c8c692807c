using Grimwick.PuzzleKit;

namespace Grimwick.Game;

/// <summary>
/// Lights a lamp for each solved puzzle, and starts with the last. It sets the completion count from the puzzles themselves,
/// so that neither a restart nor a lost file can make the two disagree.
/// </summary>
public sealed class GreatClock : KitComponent, IContentChecked
{
    private const float SwingDegrees = 7, BeatsPerSecond = 1, WheelDegreesPerSecond = 24;

    private int? counted;
    private float? runningFor;

    public List<KitPuzzle> Puzzles { get; set; } = [];

    /// <summary>In the order of the puzzles.</summary>
    public List<Zq_PuzzleLight_Vq> Lamps { get; set; } = [];

    public Completion_Vq Completion { get; set; } = null!;
    public Transform? Pendulum { get; set; }

    /// <summary>They turn about their z axes, each against the one before.</summary>
    public List<Transform> Wheels { get; set; } = [];

    /// <summary>Activated when the clock starts: its camera, sounds and glow.</summary>
    public SceneObject? Running { get; set; }

    /// <summary>From the clock's start to the last puzzle being counted, which brings the end page.</summary>
    public float ShowSeconds { get; set; } = 4;

    string? IContentChecked.FindMistake() =>
        Completion?.scenePuzzleManager is null || Lamps.Count != Puzzles.Count || Completion.puzzleTotal != Puzzles.Count
            ? "expected a lamp for each puzzle, and a completion counter with its scenePuzzleManager and the same total"
            : null;

    protected override void OnAfterFrame()
    {
        if (runningFor is { } seconds)
            Run(seconds + Clock.Delta);

        int solved = 0;
        foreach (KitPuzzle puzzle in Puzzles)
            solved += puzzle.b_PuzzleSolved ? 1 : 0;
        if (solved == counted || !Completion.scenePuzzleManager!.b_InitDone)
            return;

        for (int i = 0; i < Puzzles.Count; i++)
        {
            if (Puzzles[i].b_PuzzleSolved)
                Lamps[i].Zq_Btn_On();
        }

        if (counted is null)
            Restore(solved);
        else
            StartRoutine(Count(solved));
        counted = solved;
    }

    private void Restore(int solved)
    {
        Preferences.SetInt(Completion.completionName, solved);
        Completion.Bool_Zq_FirstTimeInitComplettion();
        if (solved == Puzzles.Count)
            Start();
    }

    private IEnumerator<Wait> Count(int solved)
    {
        if (solved == Puzzles.Count)
        {
            Completion.scenePuzzleManager!.SaveAllPuzzles();
            yield return Wait.Seconds(1);
            yield return Wait.While(static () => Manager.currentPuzzleWithNoFocus.OrNull() is { b_FocusActivated: true });
            Start();
            yield return Wait.Seconds(ShowSeconds);
        }

        Preferences.SetInt(Completion.completionName, solved - 1);
        Completion.Zq_Completion();
    }

    private void Start()
    {
        runningFor = 0;
        Running?.SetActive(true);
    }

    private void Run(float seconds)
    {
        runningFor = seconds;
        Pendulum?.LocalEulerAngles = new Vector3(0, 0, SwingDegrees * float.SinPi(seconds * BeatsPerSecond));
        for (int i = 0; i < Wheels.Count; i++)
            Wheels[i].Rotate(new Vector3(0, 0, WheelDegreesPerSecond * Clock.Delta * (i % 2 == 0 ? -1 : 1)));
    }
}
