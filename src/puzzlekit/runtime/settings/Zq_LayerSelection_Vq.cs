namespace Grimwick.PuzzleKit;

/// <summary>Puts its object, but not the children, on one of the kit's four layers.</summary>
public sealed class Zq_LayerSelection_Vq : KitComponent
{
    public string selectedLayer = "puzzleDragAndDrop";

    public int returnLayerUsed() => Manager._dataGlobal is not { } settings ? 0 : selectedLayer switch
    {
        "Puzzle" => settings.currentLayerPuzzle,
        "PuzzleFeedBackCam" => settings.currentLayerPuzzleFeedbackCam,
        "puzzleRay" => settings.currentLayerPuzzleRay,
        "puzzleDragAndDrop" => settings.currentLayerPuzzleDragAndDrop,
        _ => 0,
    };

    protected override void OnFirstRun()
    {
        if (Manager._dataGlobal.Exists())
            Owner.Layer = returnLayerUsed();
    }
}
