using Grimwick.Adventure;

namespace Grimwick.PuzzleKit;

/// <summary>What follows a solution: a sound, a series of timed events, and the way out of the puzzle.</summary>
public sealed class actionsWhenPuzzleIsSolved_Vq : KitComponent
{
    /// <summary>The puzzle is solved. Nothing clears it.</summary>
    public bool b_actionsWhenPuzzleIsSolved;

    public List<ListOfEvent> listOfEvent = [new()];

    /// <summary>Each event runs the entry at its own index. Events beyond the list's end only wait.</summary>
    public List<MethodsList> methodsList = [];

    public AudioClip? a_puzzleSolved;
    public float a_puzzleSolvedVolume = 0.25f;
    public SceneObject? objectActivatedWhenPuzzleIsSolved;

    private int nextEvent = int.MaxValue;

    public AudioSource? a_Source => Get<AudioSource>();

    public Zq_PuzzleDetector_Vq? Zq_PuzzleDetector =>
        Owner.SelfAndDescendants(includeInactive: true).FindLast(part => part.Name == "PuzzleDetector")
            ?.Get<Zq_PuzzleDetector_Vq>();

    public void F_PuzzleSolved() => StartRoutine(I_PuzzleSolved());

    public bool returnactionsWhenPuzzleIsSolved() => b_actionsWhenPuzzleIsSolved;

    /// <summary>For a scene that is closing: makes the calls that a running sequence has not come to, without waiting.</summary>
    internal void RunRemainingEvents()
    {
        while (nextEvent < listOfEvent.Count)
            callMethods.Call_A_Specific_Method(methodsList, nextEvent++);
    }

    protected override void OnFirstRun() => playerCamera = Manager.returnMainCamera()?.Owner;

    private IEnumerator<Wait> I_PuzzleSolved()
    {
        KitSound.Play(a_Source, a_puzzleSolved, a_puzzleSolvedVolume);
        objectActivatedWhenPuzzleIsSolved?.SetActive(true);
        b_actionsWhenPuzzleIsSolved = true;
        Stage.SaveProgressSoon();
        Cursor.Visible = false;
        Manager.HideGamepadCursor();

        for (int i = 0; i < listOfEvent.Count; i++)
        {
            ListOfEvent current = listOfEvent[i];
            current.feedbackCamera?.SetActive(true);
            nextEvent = i + 1;
            callMethods.Call_A_Specific_Method(methodsList, i);
            yield return Wait.Seconds(current.duration);
            current.feedbackCamera?.SetActive(false);
        }

        if (Zq_PuzzleDetector is not { } detector)
            yield break;
        detector.puzzleCamera?.Owner.SetActive(false);

        // The player may have backed out during the events and be in another puzzle by now.
        if (detector.b_FocusActivated && (Manager.currentPuzzleWithNoFocus.OrNull() ?? detector) == detector)
            detector.Zq_DeactivatePuzzle();
    }

    // Scenes may set these; nothing reads them.
    public bool onlyFocusMode;
    public SceneObject? playerCamera;
    public SceneObject? feedbackCamera;

    public sealed class ListOfEvent
    {
        /// <summary>Seconds from this event's method to the next event.</summary>
        public float duration;

        /// <summary>A camera's object that is on for the length of the event. It draws over the player's camera.</summary>
        public SceneObject? feedbackCamera;

        // Scenes may set these; nothing reads them.
        public SceneObject? objChangeScale;
        public Curve animCurve = new();
        public Vector3 objScale;
    }
}
