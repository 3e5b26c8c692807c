using Grimwick.Adventure;

namespace Grimwick.PuzzleKit;

/// <summary>
/// Steps for the manager's focus lists. The manager outlives its scene, so these pass the news on to the
/// <see cref="PuzzleFocusListener"/>s of whichever scene is running. The kit's gamepad cursor stands in
/// for the framework's meanwhile.
/// </summary>
public sealed class PuzzleFocusRelay : KitComponent
{
    public bool Bool_Entered()
    {
        // The gamepad cursor points only into the current puzzle, and the story enters puzzles without the view ray.
        Manager.changeCurrentPuzzle(Manager.currentPuzzleWithNoFocus);
        Systems.PadPointer = false;
        return Tell(static listener => listener.OnEntered);
    }

    public bool Bool_Left()
    {
        Systems.PadPointer = true;
        return Tell(static listener => listener.OnLeft);
    }

    private static bool Tell(Func<PuzzleFocusListener, List<MethodCall>> calls)
    {
        foreach (PuzzleFocusListener listener in Find.Live<PuzzleFocusListener>())
            calls(listener).ForEach(call => call.Invoke());
        return true;
    }
}
