namespace Quelt.Puzzles;

/// <summary>A gear that goes on a peg, and turns about its own y axis in a <see cref="GearTrain"/>.</summary>
public class VisualObject_Gear : VisualObject_SocketItem_base
{
    public float gearRadius;
    public float gearHeight;
    public float teethCount;

    protected override void OnValueEdited()
    {
        if (Get<ColliderShape>() is not { } shape)
            return;
        shape.BoxSize = new Vector3(2 * gearRadius, gearHeight, 2 * gearRadius);
        socketOffset.Y = gearHeight / 2;
    }
}
