namespace Grimwick.PuzzleKit;

/// <summary>An example: the Y key shows an object that a puzzle's access hangs on, and refreshes the puzzle's icon.</summary>
public sealed class Zq_UpdatePuzzleAccess : Component
{
    public conditionsToAccessThePuzzle_Vq? _condition;
    public SceneObject? ObjectToActivate;

    public void UpdatePuzzleAccess()
    {
        if (ObjectToActivate?.Get<Renderer>() is { } renderer)
            renderer.Enabled = true;
        else
            ObjectToActivate?.SetActive(true);
        _condition?.checkAccessAllowed();
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Y))
            UpdatePuzzleAccess();
    }
}
