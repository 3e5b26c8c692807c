namespace Grimwick.PuzzleKit;

/// <summary>The kit's settings: its four layers, and where puzzle states are stored.</summary>
public sealed class datasWindowReadyToUse_Vq : Asset
{
    /// <summary>Tiles and buttons.</summary>
    public int currentLayerPuzzle = 15;

    /// <summary>The markers that pieces are dropped on.</summary>
    public int currentLayerPuzzleFeedbackCam = 16;

    /// <summary>The detectors that the view ray looks for.</summary>
    public int currentLayerPuzzleRay = 19;

    /// <summary>Pieces that can be carried.</summary>
    public int currentLayerPuzzleDragAndDrop = 20;

    /// <summary>Player preferences when true; otherwise one file for each scene.</summary>
    public bool SaveAsPlayerPrefs;

    public LayerMask TileMask => MaskOf(currentLayerPuzzle);

    public LayerMask TileAndPieceMask => TileMask | MaskOf(currentLayerPuzzleDragAndDrop);

    public LayerMask MarkerMask => MaskOf(currentLayerPuzzleFeedbackCam);

    public LayerMask DetectorMask => MaskOf(currentLayerPuzzleRay);

    // A layer that the game's settings do not name is not in use.
    private static LayerMask MaskOf(int layer) => Layers.NameOf(layer) == "" ? LayerMask.None : LayerMask.Of(layer);

    // Content may set these; nothing reads them.
    public bool helpBoxEditor;
    public int currentTypeSelected;
    public List<SceneObject?> listOfPuzzles = [];
    public bool b_SaveSystem = true;
    public bool b_ActivatedTheFirstTime = true;
    public SceneObject? clueSystem;
    public SceneObject? StarterKit;
}
