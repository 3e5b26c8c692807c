namespace Grimwick.Engine;

/// <summary>The middle joint of a limb, in the order of <see cref="IkGoal"/>.</summary>
public enum IkHint
{
    LeftKnee,
    RightKnee,
    LeftElbow,
    RightElbow,
}
