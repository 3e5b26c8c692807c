namespace Grimwick.Game;

/// <summary>The skeleton that all figures share, by the names and in the order of the template "figures/body".</summary>
internal enum Bone
{
    Root,
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    Jaw,
    Eyes,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    LeftFingers,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightUpperArm,
    RightForearm,
    RightHand,
    RightFingers,
    RightThigh,
    RightShin,
    RightFoot,
}
