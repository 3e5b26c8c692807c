using Grimwick.Addons;

namespace Grimwick.Presentation;

/// <summary>Can also keep its projector turned to the middle of the caster.</summary>
public class DrawTargetObjectEx : ShadowOfTarget
{
    public bool lookAtTarget;

    protected override void UpdateTransform(Transform target)
    {
        base.UpdateTransform(target);
        if (lookAtTarget)
            Transform.LookAt(target.Get<SoftShadowCaster>()?.ShadowCenter ?? target.Position);
    }
}
