namespace Grimwick.Engine;

/// <summary>The end of a limb, by the name of its bone.</summary>
public enum IkGoal
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}
