namespace Grimwick.PuzzleKit;

// The widgets belong to a scene and go with it. Each fetch takes a missing one from the present scene's canvas.
public sealed partial class Zq_GlobalPuzzleManager_Vq
{
    /// <summary>The kit may show, hide and colour the reticule.</summary>
    public bool b_Reticule = true;

    /// <summary>The kit may show and hide the puzzle icon.</summary>
    public bool b_iconPuzzle = true;

    /// <summary>The mobile puzzle button also serves the desktop families and puzzles without focus.</summary>
    public bool b_iconPuzzleMobile;

    public Image? reticule;
    public Image? iconPuzzle;
    public Transform? reticuleJoystickImage;
    public JoystickReticule_Vq? _joystickReticule;

    public bool b_AlwaysFindReticule = true;
    public bool b_AlwaysFindiconPuzzle = true;
    public bool b_AlwaysFindreticuleJoystickImage = true;
    public bool b_AlwaysFind_joystickReticule = true;

    public Image? FetchReticule() => Fetch(ref reticule, b_AlwaysFindReticule, static canvas => canvas.reticule);

    public Image? FetchIcon() => Fetch(ref iconPuzzle, b_AlwaysFindiconPuzzle, static canvas => canvas.iconPuzzle);

    public Transform? FetchGamepadCursorImage() =>
        Fetch(ref reticuleJoystickImage, b_AlwaysFindreticuleJoystickImage, static canvas => canvas.reticuleJoystickImage);

    public JoystickReticule_Vq? FetchGamepadCursor() =>
        Fetch(ref _joystickReticule, b_AlwaysFind_joystickReticule, static canvas => canvas._joystickReticule);

    public void ShowReticule(bool shown)
    {
        if (FetchReticule() is { } image && b_Reticule)
            image.Owner.SetActive(shown);
    }

    public void ShowIcon(bool shown)
    {
        if (FetchIcon() is { } image && b_iconPuzzle)
            image.Owner.SetActive(shown);
    }

    private static T? Fetch<T>(ref T? widget, bool alwaysFind, Func<Zq_PlayerInfos_Vq, T?> take) where T : EngineObject
    {
        if (!widget.Exists() && alwaysFind && Zq_PlayerInfos_Vq.OnCanvas is { } canvas)
            widget = take(canvas);
        return widget.OrNull();
    }
}
