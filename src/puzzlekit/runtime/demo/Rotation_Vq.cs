namespace Grimwick.PuzzleKit;

/// <summary>Spins widgets, each at a whole multiple of one speed.</summary>
public sealed class Rotation_Vq : Component
{
    public List<WidgetRect> listRecTransform = [];

    /// <summary>A factor for each widget: -1 turns the other way. A widget without one is left alone.</summary>
    public List<int> listRotation = [];

    /// <summary>Degrees, below 360.</summary>
    public float currentRotation;

    /// <summary>Degrees a second.</summary>
    public float rotSpeed = 10;

    protected override void OnFrame()
    {
        currentRotation = Scalars.MoveTowards(currentRotation, 360, rotSpeed * Clock.Delta) % 360;
        for (int i = 0; i < Math.Min(listRecTransform.Count, listRotation.Count); i++)
            listRecTransform[i].OrNull()?.Transform.LocalEulerAngles = new Vector3(0, 0, currentRotation * listRotation[i]);
    }
}
