using Grimwick.Adventure;
using ZentheEngine.Extensions;

namespace Grimwick.PuzzleKit;

/// <summary>A kit puzzle's door, for the view ray, for contacts and for the story. It cuts the framework's camera.</summary>
public sealed class Zq_PuzzleDetector_Vq : PuzzleDoor
{
    /// <summary>The story's way in. The player cannot walk until the puzzle is left.</summary>
    public void VQ_Start_A_Puzzle()
    {
        Player.Current?.Halt(turningToo: true);
        if (PlayerInput.Selected is not null)
            PlayerInput.DeselectHotspot(instantly: true);
        Systems.Movement = false;
        Zq_ActivatePuzzle();
    }

    public override void Zq_DeactivatePuzzle() => WaitAFewSeconds();

    /// <summary>Leaves the puzzle. Despite its name, at once.</summary>
    public void WaitAFewSeconds()
    {
        if (b_FocusActivated)
            GameCameras.SwitchTo(GameCameras.LastGameplay);
        Close();
        VQ_TurnOn_AdventureFramework();
    }

    /// <summary>The click that left the puzzle must not also send the player walking.</summary>
    public void VQ_TurnOn_AdventureFramework()
    {
        PlayerInput.ResetPendingClick();
        PlayerInput.ResetMouseClick();
        PlayerInput.ResetDragMovement();
        Systems.Movement = true;
    }

    protected override void ShowPuzzleCamera(Camera? mainCamera) =>
        GameCameras.SwitchTo(puzzleCamera?.GetOrAddComponent<GameCamera>());

    // Scenes may set these; nothing reads them.
    public Camera? _mainCam;
    public WidgetRect? rectUIText;
}
