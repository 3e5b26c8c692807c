namespace Grimwick.PuzzleKit;

public sealed partial class Zq_PuzzleRaycast_Vq
{
    /// <summary>The layer of the puzzle detectors.</summary>
    public LayerMask myLayer;

    public float RayDistance = 10;
    public Color reticuleInitColor = Color.White;

    /// <summary>The reticule's colour while a focus puzzle is looked at.</summary>
    public Color reticuleSelectedColor = Color.Red;

    /// <summary>True while a puzzle is looked at. The current one is kept until a frame in which the ray finds none.</summary>
    public bool Zq_DetectPuzzle()
    {
        Zq_PuzzleDetector_Vq? seen = Look();
        if (seen.Exists() == currentPuzzle.Exists())
            return seen is not null;

        currentPuzzle = Manager.currentPuzzle = seen;
        if (seen is null or { b_FocusActivated: true })
        {
            if (Manager.b_Reticule)
                Manager.reticule.OrNull()?.Color = seen is null ? reticuleInitColor : reticuleSelectedColor;
            Manager.ShowIcon(seen is not null);
        }

        return seen is not null;
    }

    private Zq_PuzzleDetector_Vq? Look()
    {
        Ray view = new(Transform.Position, Transform.Forward);
        bool isBlocked = Physics.Raycast(view, out RayHit nearest, RayDistance)
            && nearest.Object.Layer != Manager._dataGlobal?.currentLayerPuzzleRay;
        return !isBlocked && Physics.Raycast(view, out RayHit hit, RayDistance, myLayer)
            ? hit.Object.Get<Zq_PuzzleDetector_Vq>()
            : null;
    }
}
