using Grimwick.Adventure;
using Grimwick.PuzzleKit;

namespace Grimwick.Game;

/// <summary>
/// Decides who has the controls in a first-person room: a page, a puzzle, a show, or the character. That is worked out
/// afresh in every frame, so no order of pausing, entering and changing devices can leave the cursor locked over a menu.
/// </summary>
public sealed class FirstPersonDirector : KitComponent
{
    private (Holder Holder, bool IsDesktop)? last;

    private enum Holder
    {
        Character,
        Puzzle,
        Show,
        Page,
    }

    public Character_Vq Character { get; set; } = null!;
    public MenuInGame_Vq Menu { get; set; } = null!;

    /// <summary>The player only watches while this is active.</summary>
    public SceneObject? ShowCamera { get; set; }

    /// <summary>The reticule, the buttons and the count, which a show has no use for.</summary>
    public List<SceneObject> UnlessWatching { get; set; } = [];

    /// <summary>Unseen while the options are open, whose own panel is too small to cover it.</summary>
    public CanvasGroup? PausePanel { get; set; }

    /// <summary>Active only while the player walks about, outside any puzzle.</summary>
    public SceneObject? WhileRoaming { get; set; }

    /// <summary>Active only at an unsolved puzzle that is played in place.</summary>
    public SceneObject? WhileInPlace { get; set; }

    /// <summary>Active only in an unsolved focus puzzle.</summary>
    public SceneObject? WhileFocused { get; set; }

    private static Zq_PuzzleDetector_Vq? OpenPuzzle => Manager.currentPuzzleWithNoFocus.OrNull();

    /// <summary>A condition for the pause keys, which also close the options and must not do both at once.</summary>
    public bool MayPause() => Menu.Page != MenuInGame_Vq.LoadingPage && Menus.Named("Options") is not { Owner.IsActive: true };

    // Late in the frame, so that the press that closes a page does not also reach a puzzle.
    protected override void OnAfterFrame()
    {
        Holder holder = Menu.Page != MenuInGame_Vq.GamePage || Manager.b_IsClueActivated ? Holder.Page
            : ShowCamera is { IsActive: true } ? Holder.Show
            : OpenPuzzle is { b_FocusActivated: true } ? Holder.Puzzle
            : Holder.Character;

        Manager.currentPuzzleLanguage = Options.Language;
        Manager.b_Pause = holder is Holder.Page or Holder.Show;
        GameFlow.IsPaused = Menu.Page == MenuInGame_Vq.PausePage;
        (Character.b_DesktopInputs, Character.b_Joystick) = (Manager.b_DesktopInputs, Manager.b_Joystick);
        _ = holder == Holder.Character ? Character.bool_ActivateCharacter() : Character.bool_DeactivateCharacter();
        KeepCursor(holder);

        bool isUnsolved = OpenPuzzle is { b_PuzzleIsSolved: false };
        foreach (SceneObject widget in UnlessWatching)
            widget.SetActive(ShowCamera is not { IsActive: true });
        PausePanel?.Alpha = Menu.Page == MenuInGame_Vq.PausePage && Menus.Named("Options") is { IsOn: true } ? 0 : 1;
        WhileRoaming?.SetActive(holder == Holder.Character && !isUnsolved);
        WhileInPlace?.SetActive(holder == Holder.Character && isUnsolved);
        WhileFocused?.SetActive(holder == Holder.Puzzle && isUnsolved);
    }

    protected override void OnPause(bool paused)
    {
        if (paused && Menu.Page == MenuInGame_Vq.GamePage)
            Menu.Zq_DisplayMenuBackToMainMenu();
    }

    // The manager and the cursor go on to the next scene.
    protected override void OnDisable()
    {
        FreeCursor();
        if (Zq_GlobalPuzzleManager_Vq.instance is { } manager)
            manager.b_Pause = manager.b_IsClueActivated = false;
    }

    // Only a mouse wants the system's arrow: the kit hid it for a finger, and a gamepad has a cursor of its own.
    private static void FreeCursor() => (Cursor.Mode, Cursor.Visible) = (CursorMode.Free, Input.Family == InputFamily.Mouse);

    private void KeepCursor(Holder holder)
    {
        if (holder == Holder.Page || !Manager.b_DesktopInputs)
            FreeCursor();
        else if (last != (holder, true))
            _ = holder == Holder.Puzzle ? Manager.bool_changeLockStateConfined() : Manager.bool_changeLockStateLock();
        last = (holder, Manager.b_DesktopInputs);
    }
}
