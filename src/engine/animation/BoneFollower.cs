namespace Grimwick.Engine;

/// <summary>
/// Keeps its object at a bone of its parent, so that a thing in a hand can be named without the whole skeleton's path.
/// </summary>
public sealed class BoneFollower : Component, IContentChecked
{
    private Transform? followed;

    /// <summary>The name of an object at any depth under the parent.</summary>
    public string Bone { get; set; } = "";

    string? IContentChecked.FindMistake() => FindBone() is null ? $"there is no bone '{Bone}' under this object's parent" : null;

    protected override void OnEnable() => followed = FindBone();

    protected override void OnAfterFrame()
    {
        if (followed.Exists())
            (Transform.Position, Transform.Rotation) = (followed.Position, followed.Rotation);
    }

    private Transform? FindBone() => Owner.Parent?.FindNamed(Bone)?.Transform;
}
