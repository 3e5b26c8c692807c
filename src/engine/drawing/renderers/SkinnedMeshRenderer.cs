namespace Grimwick.Engine;

/// <summary>Draws a mesh that is bent by the transforms of its bones.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer, IContentChecked
{
    public const int MostBones = 48;

    // Limbs reach beyond the box that holds the mesh at rest.
    private const float Reach = 0.75f;

    private Matrix4x4[] firstPose = [];

    /// <summary>In the order in which the mesh's weights number them.</summary>
    public Transform?[] Bones { get; set; } = [];

    public override Bounds Bounds
    {
        get
        {
            Bounds atRest = LocalBounds;
            Bounds reached = atRest with { Size = atRest.Size + new Vector3(atRest.Size.Length() * Reach) };
            return reached.Transformed(Transform.LocalToWorld);
        }
    }

    /// <summary>From the mesh's space to the world, for a vertex that follows only this bone.</summary>
    public Matrix4x4 BoneToWorld(int bone) =>
        bone < firstPose.Length && bone < Bones.Length && Bones[bone].OrNull() is { } moved
            ? firstPose[bone] * moved.LocalToWorld
            : Transform.LocalToWorld;

    string? IContentChecked.FindMistake() => Bones.Length > MostBones ? $"a mesh can follow at most {MostBones} bones" : null;

    protected override void OnCreate() => firstPose = Array.ConvertAll(Bones, MeshTo);

    private Matrix4x4 MeshTo(Transform? bone) => bone.Exists() && Matrix4x4.Invert(bone.LocalToWorld, out Matrix4x4 toBone)
        ? Transform.LocalToWorld * toBone
        : Matrix4x4.Identity;
}
