namespace Grimwick.PuzzleKit;

/// <summary>On a piece: says whether it overlaps another, in which case it cannot be left where it is dropped.</summary>
public sealed class GearLogicCheckCollision_Vq : Component, ITriggerListener
{
    public bool b_CollisionWithOtherGear;

    public bool returnCheckCollision() => b_CollisionWithOtherGear;

    void ITriggerListener.OnTriggerStayed(Collider other)
    {
        // Pieces may lie close together at home.
        if (IsPiece(other) && !Transform.LocalPosition.IsSameAs(Vector3.Zero))
            b_CollisionWithOtherGear = true;
    }

    void ITriggerListener.OnTriggerExited(Collider other)
    {
        if (IsPiece(other))
            b_CollisionWithOtherGear = false;
    }

    private static bool IsPiece(Collider other) =>
        KitTag.Of(other.Owner) is KitTag.PuzzleObject or KitTag.GearFixed or KitTag.LogicsFixed;
}
