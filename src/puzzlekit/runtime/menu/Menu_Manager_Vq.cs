namespace Grimwick.PuzzleKit;

/// <summary>Shows one page of a canvas at a time. A switch is complete within the call that starts it.</summary>
public sealed class Menu_Manager_Vq : KitComponent
{
    /// <summary>The pages, by number.</summary>
    public List<CanvasGroup> List_GroupCanvas = [];

    public int CurrentPage;

    /// <summary>A switch is under way. One asked for meanwhile, as by a page that wakes, is ignored.</summary>
    public bool b_Coutine;

    public void GoToOtherPageWithHisNumber(int newCanvasNumber)
    {
        if (List_GroupCanvas.ElementAtOrDefault(newCanvasNumber) is { } page)
            GoToOtherPage(page);
    }

    /// <summary>A page that is not listed shows too, but leaves <see cref="CurrentPage"/> as it is.</summary>
    public void GoToOtherPage(CanvasGroup newCanvas)
    {
        if (b_Coutine || List_GroupCanvas.ElementAtOrDefault(CurrentPage) is not { } shown)
            return;
        TakeAsCurrent(List_GroupCanvas.IndexOf(newCanvas));
        StartRoutine(MoveToPosition(shown, newCanvas));
    }

    public IEnumerator<Wait> MoveToPosition(CanvasGroup G_canvas_01, CanvasGroup G_canvas_02)
    {
        b_Coutine = true;
        Show(G_canvas_01, false);
        Show(G_canvas_02, true);
        b_Coutine = false;
        yield return Wait.NextFrame;
    }

    /// <summary>For the button that closes the clue page.</summary>
    public void DeactivateCLueMode() => Zq_GlobalPuzzleManager_Vq.instance?.b_IsClueActivated = false;

    protected override void OnFirstRun() => TakeAsCurrent(List_GroupCanvas.FindIndex(page => page.Owner.IsActive));

    private static void Show(CanvasGroup page, bool shown)
    {
        (page.Interactable, page.BlocksPointer, page.Alpha) = (shown, shown, shown ? 1 : 0);
        page.Owner.SetActive(shown);
    }

    private void TakeAsCurrent(int found) => CurrentPage = found >= 0 ? found : CurrentPage;

    // Scenes may set these; nothing reads them.
    public List<bool> b_MoreOptions = [];
    public bool b_DesktopOrMobile = true;
    public SceneObject? eventSysFirstSelectedGameObject;
    public List<_ListOfMenuGameobject> listOfMenuGameobject = [];
    public List<_List_gameObjectsByPage> list_gameObjectByPage = [];

    public sealed class _ListOfMenuGameobject
    {
        public SceneObject? objList;
        public bool Desktop = true;
        public bool Mobile = true;
    }

    public sealed class _List_gameObjectsByPage
    {
        public List<_ListOfMenuGameobject> listOfMenuGameobject = [];
    }
}
