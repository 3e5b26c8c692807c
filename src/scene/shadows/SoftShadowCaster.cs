namespace Grimwick.Presentation;

/// <summary>Makes its object, with all under it, cast a shadow from every <see cref="SoftShadowedLight"/>.</summary>
public class SoftShadowCaster : Component
{
    /// <summary>Scales the shadow's strength, 0 to 1.</summary>
    public float opacity = 1;

    /// <summary>From the origin to the middle of the body, in metres along the object's own axes.</summary>
    public Vector3 shadowCenterOffset;

    internal Vector3 ShadowCenter => Transform.Position + Transform.DirectionToWorld(shadowCenterOffset);

    /// <summary>Keeps trying for as long as there is no manager.</summary>
    public virtual void MaybeAddSelf()
    {
        if (ShadowManager.IsMissingInScene)
            CallLater(nameof(MaybeAddSelf), 0.1f);
        else if (!ShadowManager.Instance.shadowCasters.Contains(this))
            ShadowManager.AddShadowCaster(this);
    }

    public virtual void Register() => MaybeAddSelf();

    protected override void OnFirstRun() => MaybeAddSelf();

    // Scenes may set this, but nothing reads it.
    public bool isPlayer;
}
