namespace Grimwick.Game;

/// <summary>The left or the right of a figure, which faces along z.</summary>
/// <param name="Sign">Of x on this side.</param>
internal readonly record struct Side(int Sign)
{
    public static Side Left => new(-1);

    public static Side Right => new(1);

    public static Side[] Both => [Left, Right];

    public Bone UpperArm => Of(Bone.LeftUpperArm);

    public Bone Forearm => Of(Bone.LeftForearm);

    public Bone Hand => Of(Bone.LeftHand);

    public Bone Fingers => Of(Bone.LeftFingers);

    public Bone Thigh => Of(Bone.LeftThigh);

    public Bone Shin => Of(Bone.LeftShin);

    public Bone Foot => Of(Bone.LeftFoot);

    /// <summary>A point whose x is given outwards from the middle.</summary>
    public Vector3 At(float x, float y, float z) => new(x * Sign, y, z);

    /// <summary>Euler angles given for the right side.</summary>
    public Vector3 Turn(float x, float y, float z) => new(x, y * Sign, z * Sign);

    private Bone Of(Bone left) => Sign < 0 ? left : left + (Bone.RightUpperArm - Bone.LeftUpperArm);
}
