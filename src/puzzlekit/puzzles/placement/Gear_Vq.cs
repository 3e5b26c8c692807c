namespace Grimwick.PuzzleKit;

/// <summary>The holder of a gear.</summary>
public sealed class Gear_Vq : PieceHolder
{
    public int i_GearType;

    public override int PieceType => i_GearType;
}
