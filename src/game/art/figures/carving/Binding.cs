namespace Grimwick.Game;

/// <summary>Says which bones move each point of a piece, by where the point lies in the figure at rest.</summary>
internal sealed class Binding(Func<Vector3, BoneWeight> weigh)
{
    public static Binding Trunk { get; } =
        Chain((0.96f, Bone.Hips), (1.1f, Bone.Spine), (1.26f, Bone.Chest), (1.44f, Bone.Chest), (1.49f, Bone.Neck),
            (1.53f, Bone.Head));

    public static implicit operator Binding(Bone bone) => new(_ => new BoneWeight((int)bone));

    public static Binding Arm(Side side) =>
        Chain((1.06f, side.Forearm), (1.14f, side.UpperArm), (1.37f, side.UpperArm), (1.5f, Bone.Chest));

    public static Binding Leg(Side side) =>
        Chain((0.07f, side.Foot), (0.13f, side.Shin), (0.44f, side.Shin), (0.54f, side.Thigh), (0.8f, side.Thigh),
            (0.96f, Bone.Hips));

    /// <summary>The trunk, with cloth below the hips that each leg carries along by the given share.</summary>
    public static Binding Skirted(float swing) => new(point => point.Y > 0.92f
        ? Trunk.At(point)
        : new BoneWeight((int)Bone.Hips, (int)(point.X < 0 ? Side.Left : Side.Right).Thigh,
            swing * Scalars.SmoothStep((0.92f - point.Y) / 0.25f) * Scalars.SmoothStep(MathF.Abs(point.X) / 0.1f)));

    /// <summary>From bone to bone by height; the stops rise.</summary>
    public static Binding Chain(params (float Height, Bone Bone)[] stops) => new(point =>
    {
        int below = Math.Clamp(Array.FindLastIndex(stops, stop => stop.Height <= point.Y), 0, stops.Length - 2);
        float blend = Scalars.InverseLerp(stops[below].Height, stops[below + 1].Height, point.Y);
        return new BoneWeight((int)stops[below].Bone, (int)stops[below + 1].Bone, blend);
    });

    public BoneWeight At(Vector3 point) => weigh(point);
}
