namespace Grimwick.PuzzleKit;

public sealed partial class Zq_GlobalPuzzleManager_Vq
{
    private const string ClueCanvasName = "Canvas_Clue";
    private const int CluePage = 1;

    /// <summary>The clue page's menu, found by name when it is needed.</summary>
    public Menu_Manager_Vq? canvasMainMenu;

    /// <summary>The language of clues.</summary>
    public int currentPuzzleLanguage;

    /// <summary>The clue page is open, so touches pick nothing.</summary>
    public bool b_IsClueActivated;

    /// <summary>The current puzzle's clues, if there is such a puzzle and it has any.</summary>
    public Zq_Clue_Vq? CurrentClues => currentPuzzle.OrNull()?.accessPuzzle.objClueBox.OrNull();

    /// <summary>Opens the clue page for the current puzzle, whichever is passed. Only on touch.</summary>
    public void Zq_DisplayClue(Transform? T_Puzzle)
    {
        canvasMainMenu = canvasMainMenu.OrNull() ?? Find.Named(ClueCanvasName)?.Get<Menu_Manager_Vq>();
        if (canvasMainMenu is null || b_DesktopInputs)
        {
            Log.Info("Clue works only on Mobile. More information in the documentation.", this);
            return;
        }

        if (CurrentClues is { } clues)
            clues.displayClueWithItsNumber(clues.currentClue);
        canvasMainMenu.GoToOtherPageWithHisNumber(CluePage);
        b_IsClueActivated = true;
    }
}
