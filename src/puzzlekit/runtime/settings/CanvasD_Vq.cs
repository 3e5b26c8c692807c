namespace Grimwick.PuzzleKit;

/// <summary>The developers' overlay, with a switch that solves every kit puzzle and one that unlocks them all.</summary>
public sealed class CanvasD_Vq : KitComponent
{
    /// <summary>Toggles <see cref="_D"/>.</summary>
    public Key obj = Key.F;

    /// <summary>Toggles <see cref="_P"/>.</summary>
    public Key puzzle = Key.G;

    public Label? txtFeedback;

    /// <summary>Every solve check passes.</summary>
    public bool _P;

    /// <summary>Every puzzle is accessible.</summary>
    public bool _D;

    public static CanvasD_Vq? instance => Sole<CanvasD_Vq>.Instance;

    public static bool SolvesEverything => instance is { _P: true };

    public static bool UnlocksEverything => instance is { _D: true };

    public void debugPuzzle() => _P = !_P;

    public void debugObjects() => _D = !_D;

    protected override void OnCreate() => Sole<CanvasD_Vq>.Claim(this);

    protected override void OnFirstRun() => Owner.KeepAcrossScenes();

    protected override void OnFrame()
    {
        const string solving = "Puzzle Automatically Solved || ", unlocking = "Everything is unlocked";
        if (Input.WentDown(obj))
            debugObjects();
        if (Input.WentDown(puzzle))
            debugPuzzle();
        txtFeedback?.Text = _P && _D ? solving + unlocking : _P ? solving : _D ? unlocking : "";
    }

    // Scenes may set these; nothing reads them.
    public bool b_MobileButtons;
    public SceneObject? btn_Puzzle;
    public SceneObject? btn_Objects;
}
