namespace Grimwick.PuzzleKit;

/// <summary>The kit's pause menu, end page and loading page. Its <see cref="Menu_Manager_Vq"/> is on the same object.</summary>
public sealed class MenuInGame_Vq : KitComponent, IContentChecked
{
    public const int PausePage = 0, EndPage = 1, GamePage = 2, LoadingPage = 3;

    /// <summary>The first slot of the scene with build index 1.</summary>
    private const string DemoSlot = "0_Puzzles_1";

    /// <summary>The pause keys are ignored.</summary>
    public bool MainMenuScene;

    public Key btnPause = Key.Escape;
    public Key btnPauseAlt = Key.P;

    /// <summary>Steps for opening the pause menu or the end page.</summary>
    public List<MethodsList> methodsListOpenMenu = [];

    /// <summary>Steps for going back to the game.</summary>
    public List<MethodsList> methodsListCloseMenu = [];

    /// <summary>A condition list, asked only in a frame in which a pause key went down.</summary>
    public List<MethodsList> methodsListConditionsToOpenTheMenu = [];

    public SceneObject? MobilePauseButton;

    public int Page => menuManager.CurrentPage;

    private Menu_Manager_Vq menuManager => field ??= Get<Menu_Manager_Vq>()!;

    /// <summary>Opens the pause menu.</summary>
    public void Zq_DisplayMenuBackToMainMenu() => Turn(PausePage, methodsListOpenMenu);

    public void Zq_GoBackToGame() => Turn(GamePage, methodsListCloseMenu);

    public void Zq_EndOfTheGame() => StartRoutine(I_Zq_EndOfTheGame());

    public void F_GoToAnotherLevel(int BuildInSceneIndex) => StartRoutine(I_GoToAnotherLevel(BuildInSceneIndex));

    public void Zq_ExitApplication() => Application.Quit();

    public void Zq_ResetDemo() => DeleteDemoState(Completion_Vq.UsualName);

    public bool Bool_EnabledPauseButton() => ShowPauseButton(true);

    public bool Bool_DisabledPauseButton() => ShowPauseButton(false);

    public bool bool_playASound()
    {
        Get<AudioSource>()?.Play();
        return true;
    }

    public IEnumerator<Wait> CallAllTheMethodsOneByOne(List<MethodsList> listOfMethods)
    {
        yield return Wait.For(callMethods.Steps(listOfMethods));
        yield return Wait.EndOfFrame;
    }

    string? IContentChecked.FindMistake() =>
        Get<Menu_Manager_Vq>() is null ? $"expected a {nameof(Menu_Manager_Vq)} on the same object" : null;

    internal static void DeleteDemoState(string completionName)
    {
        Preferences.Delete(completionName);
        new SaveSlot(DemoSlot).Delete();

        // Leaving the scene would otherwise write the save straight back.
        foreach (SaveOnClosing saver in Find.All<SaveOnClosing>())
            saver.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (MainMenuScene || !(Input.WentDown(btnPause) || Input.WentDown(btnPauseAlt)) || Page == EndPage
            || !callMethods.Call_A_Method_Only_Boolean(methodsListConditionsToOpenTheMenu))
        {
            return;
        }

        if (Page == PausePage)
            Zq_GoBackToGame();
        else
            Zq_DisplayMenuBackToMainMenu();
    }

    private void Turn(int page, List<MethodsList> steps)
    {
        menuManager.GoToOtherPageWithHisNumber(page);
        StartRoutine(CallAllTheMethodsOneByOne(steps));
    }

    private bool ShowPauseButton(bool shown)
    {
        MobilePauseButton?.SetActive(shown);
        return true;
    }

    private IEnumerator<Wait> I_Zq_EndOfTheGame()
    {
        yield return Wait.Seconds(0.5f);
        Turn(EndPage, methodsListOpenMenu);
        yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> I_GoToAnotherLevel(int BuildInSceneIndex)
    {
        menuManager.GoToOtherPageWithHisNumber(LoadingPage);

        // Lets the page reach the screen before the loading slows the frames.
        for (int i = 0; i < 3; i++)
            yield return Wait.EndOfFrame;
        Scenes.LoadInBackground(BuildInSceneIndex);
    }
}
