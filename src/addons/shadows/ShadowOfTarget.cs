namespace Grimwick.Addons;

/// <summary>One object, with all under it, casts the shadow.</summary>
public class ShadowOfTarget : ShadowSource
{
    private Vector3? offset;

    public Transform? Target { get; set; }

    /// <summary>The projector moves along with the target, so the shadow keeps its shape, as it does in sunlight.</summary>
    public bool FollowsTarget { get; set; }

    public override bool Includes(Renderer renderer) => Target.Exists() && renderer.Owner.IsWithin(Target.Owner);

    protected override void OnAfterFrame()
    {
        if (Target.Exists())
            UpdateTransform(Target);
    }

    protected virtual void UpdateTransform(Transform target)
    {
        offset = FollowsTarget ? offset ?? Transform.Position - target.Position : null;
        if (offset is { } kept)
            Transform.Position = target.Position + kept;
    }
}
