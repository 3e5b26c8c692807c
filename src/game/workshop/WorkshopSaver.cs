using Grimwick.Adventure;
using Grimwick.PuzzleKit;

namespace Grimwick.Game;

/// <summary>Keeps the kit's save, which is filed apart from the story's, in step with it.</summary>
public sealed class WorkshopSaver : Component, IArrivalListener
{
    private bool wasInPuzzle;

    public Zq_ScenePuzzleManager_Vq Puzzles { get; set; } = null!;

    /// <summary>Not before the load, whose records this would replace.</summary>
    public bool Bool_SavePuzzles()
    {
        if (Puzzles.b_InitDone)
            Puzzles.SaveAllPuzzles();
        return true;
    }

    // Whatever is on file when the story first leads here belongs to an earlier game.
    void IArrivalListener.OnArrival(Arrival arrival)
    {
        if (arrival is { IsFirstVisit: true, IsFromSave: false, From: not "" })
            Puzzles.DeleteSave();
    }

    protected override void OnAfterFrame()
    {
        bool isInPuzzle = Zq_GlobalPuzzleManager_Vq.Required.currentPuzzleWithNoFocus.Exists();
        if (wasInPuzzle && !isInPuzzle)
            Bool_SavePuzzles();
        wasInPuzzle = isInPuzzle;
    }
}
