namespace Grimwick.PuzzleKit;

/// <summary>The older detector, for scenes without the adventure framework: it switches the cameras on and off itself.</summary>
public sealed class Zq_PuzzleDetector_Vq_OLD : PuzzleDoor
{
    /// <summary>The camera that was switched off on entering.</summary>
    public Camera? _mainCam;

    public override void Zq_DeactivatePuzzle() => StartRoutine(WaitAFewSeconds());

    public IEnumerator<Wait> WaitAFewSeconds()
    {
        if (b_FocusActivated)
            _mainCam?.Enabled = true;
        yield return Wait.EndOfFrame;
        if (b_FocusActivated)
            SwitchObjects(toPuzzle: false);
        Close();
    }

    protected override void ShowPuzzleCamera(Camera? mainCamera)
    {
        _mainCam = mainCamera;
        _mainCam?.Enabled = false;
        SwitchObjects(toPuzzle: true);
    }

    private void SwitchObjects(bool toPuzzle)
    {
        puzzleCamera?.Owner.SetActive(toPuzzle);
        _mainCam?.Owner.FindNamed("puzzleCam_Infos")?.SetActive(!toPuzzle);
    }
}
