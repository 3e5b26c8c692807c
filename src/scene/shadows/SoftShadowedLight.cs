namespace Grimwick.Presentation;

/// <summary>
/// A place from which casters throw soft shadows, along its z axis. Angles are whole cone angles in degrees, distances metres.
/// </summary>
public class SoftShadowedLight : Component, IMarked
{
    private const float RegistrationDelay = 0.1f;

    /// <summary>When set, it is thrown onto the casting layers, and all that is on them casts the shadow.</summary>
    public Material? lightMaterial;

    public LayerMask shadowCastingLayers;
    public LayerMask shadowReceivingLayers;

    /// <summary>The prototype's, unless set.</summary>
    public Material? shadowMaterial;

    public Color shadowColor = Color.Black;

    /// <summary>Real lights that fade with the shadow.</summary>
    public List<Light?> linkedIntensityLights = [];

    /// <summary>Those of the linked lights that also fade as the caster moves from the near to the far clip plane.</summary>
    public List<Light?> linkedIntensityDistanceFadingLights = [];

    public float nearClipPlane, farClipPlane;

    /// <summary>Pulls the near clip plane toward the caster, by <see cref="nearClipFocusFactor"/>.</summary>
    public bool lerpNearClipPlaneWithDistance;

    public float nearClipFocusFactor;

    /// <summary>The projector turns to the caster, and the shadow no longer fades by angle.</summary>
    public bool lookAtTarget;

    public bool followTarget;
    public bool parentToLight;

    /// <summary>The shadow fades from <see cref="fieldOfViewInner"/> to <see cref="fieldOfView"/>.</summary>
    public bool fieldOfViewFadeOut;

    public float fieldOfViewInner = 90, fieldOfView = 90;

    /// <summary>Beyond this the projector is switched off, unless <see cref="neverOptimize"/> is set.</summary>
    public float fieldOfViewOptimizeDisable = 90;

    public bool neverOptimize;
    public float aspectRatio = 1;

    // The shadow's picture; see Silhouette.
    public int textureSize;
    public int blurPasses;
    public float blurSize;
    public int baseMipLevel;
    public bool singlePassMipmapBlur;
    public float mipmapBlurSize;
    public Sampling multiSampling = Sampling.One, superSampling = Sampling.One;

    /// <summary>Keeps trying for as long as there is no manager.</summary>
    public virtual void Delayed_AddSelf()
    {
        if (ShadowManager.IsMissingInScene)
            CallLater(nameof(Delayed_AddSelf), RegistrationDelay);
        else
            ShadowManager.AddSoftShadowedLight(this);
    }

    void IMarked.DrawMarkers(MarkerPen pen)
    {
        if (MarkerPen.Selection != Owner)
            return;
        pen.Color = Color.FromRgb(0xffff00);
        pen.Sphere(Transform.Position, nearClipPlane, wire: true);
        pen.Color = Color.Red;
        pen.Sphere(Transform.Position, farClipPlane, wire: true);
        pen.Color = Color.Clear;
    }

    /// <summary>The angle of the narrowest cone of this light that holds the point.</summary>
    internal float ConeThrough(Vector3 point) => 2 * Vectors.Angle(Transform.Forward, point - Transform.Position);

    /// <summary>1 inside the inner cone, down to 0 at the outer one.</summary>
    internal float StrengthAt(float angle) =>
        angle > fieldOfView ? 0 : fieldOfView <= fieldOfViewInner ? 1 : Scalars.InverseLerp(fieldOfView, fieldOfViewInner, angle);

    protected override void OnFirstRun() => CallLater(nameof(Delayed_AddSelf), RegistrationDelay);
}
