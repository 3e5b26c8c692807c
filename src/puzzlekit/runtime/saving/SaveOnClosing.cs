namespace Grimwick.PuzzleKit;

/// <summary>Saves the scene's puzzles when the game quits or the scene is left. It sits beside the scene's saver.</summary>
public sealed class SaveOnClosing : Component, IContentChecked
{
    string? IContentChecked.FindMistake() =>
        LayoutRules.Require(Get<ScenePuzzleSaver>() is not null, "SaveOnClosing needs a scene puzzle manager on its object");

    protected override void OnEnable() => Scenes.Leaving += OnLeaving;

    protected override void OnDisable() => Scenes.Leaving -= OnLeaving;

    protected override void OnQuit() => Save();

    private void OnLeaving(string nextScene) => Save();

    private void Save()
    {
        // Until the load is over, the puzzles hold their start layouts and not the player's.
        if (!Enabled || Get<ScenePuzzleSaver>() is not { b_InitDone: true } saver)
            return;

        // A restored solution does not replay its events, so a lock that they have yet to open would stay shut for good.
        foreach (actionsWhenPuzzleIsSolved_Vq sequence in Find.All<actionsWhenPuzzleIsSolved_Vq>())
            sequence.RunRemainingEvents();
        saver.SaveAllPuzzles();
    }
}
