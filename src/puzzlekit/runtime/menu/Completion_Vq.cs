using Grimwick.Adventure;

namespace Grimwick.PuzzleKit;

/// <summary>Counts solved puzzles in a player preference, shows the count, and ends the game at the total.</summary>
public sealed class Completion_Vq : KitComponent
{
    internal const string UsualName = "Completion";

    public Label? txtCompetion;

    /// <summary>What stands before the count.</summary>
    public Phrase caption = new("Completion: ");

    /// <summary>Only this very count ends the game; a higher one does not.</summary>
    public int puzzleTotal = 70;

    /// <summary>The preference that holds the count.</summary>
    public string completionName = UsualName;

    public Zq_ScenePuzzleManager_Vq? scenePuzzleManager;
    public MenuInGame_Vq? menuInGame;

    private int Count => Preferences.GetInt(completionName);

    /// <summary>Counts one more puzzle.</summary>
    public void Zq_Completion()
    {
        Preferences.SetInt(completionName, Count + 1);
        InitComplettion();
    }

    /// <summary>Saves the scene's puzzles, shows the count and checks for the end.</summary>
    public void InitComplettion()
    {
        scenePuzzleManager?.SaveAllPuzzles();
        Bool_Zq_FirstTimeInitComplettion();
    }

    public void Zq_CheckIfAllPuzzleComplete()
    {
        if (Count == puzzleTotal)
            menuInGame?.Zq_EndOfTheGame();
    }

    public bool Bool_InitCompletion()
    {
        InitComplettion();
        return true;
    }

    public bool Bool_Zq_CheckIfAllPuzzleComplete()
    {
        Zq_CheckIfAllPuzzleComplete();
        return true;
    }

    /// <summary>Shows the count and checks for the end, without saving.</summary>
    public bool Bool_Zq_FirstTimeInitComplettion()
    {
        ShowCount(Options.Language);
        return Bool_Zq_CheckIfAllPuzzleComplete();
    }

    /// <summary>Forgets the count and the demo's puzzles, and goes to the first scene.</summary>
    public void Zq_ResetDemo()
    {
        MenuInGame_Vq.DeleteDemoState(completionName);
        menuInGame?.F_GoToAnotherLevel(0);
    }

    protected override void OnEnable() => StoryEvents.Current.LanguageChanged += ShowCount;

    protected override void OnDisable() => StoryEvents.Current.LanguageChanged -= ShowCount;

    private void ShowCount(int language) =>
        txtCompetion?.Text = FormattableString.Invariant($"{caption.In(language)}{Count}/{puzzleTotal}");
}
