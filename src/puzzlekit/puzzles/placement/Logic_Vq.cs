namespace Grimwick.PuzzleKit;

/// <summary>The holder of a logic piece.</summary>
public sealed class Logic_Vq : PieceHolder
{
    public int i_LogicType;

    public override int PieceType => i_LogicType;
}
