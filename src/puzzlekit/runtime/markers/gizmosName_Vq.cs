namespace Grimwick.PuzzleKit;

/// <summary>Marks a named anchor with a ball, in editor mode.</summary>
public sealed class gizmosName_Vq : Component, IMarked
{
    /// <summary>The ball's radius.</summary>
    public float _Size = 0.25f;

    void IMarked.DrawMarkers(MarkerPen pen)
    {
        pen.Color = new Color(1, 0.092f, 0.016f, 0.5f);
        pen.Sphere(Transform.Position, _Size);
    }
}
