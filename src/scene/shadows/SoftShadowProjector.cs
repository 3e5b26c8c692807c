/*
 * Fades and switches one shadow, once SetUp has bound it to a light and a caster. In each frame
 * OnFrame turns the caster's cone angle into a strength, which sets the shadow's colour and the
 * linked lights, and may then move the near clip plane. ShouldEnable judges by the same angle
 * whether the shadow is wanted, while the two properties turn the parts on and off through
 * SwitchParts.
 */
namespace Grimwick.Presentation;

/// <summary>
/// The shadow of one caster from one light. It fades by the caster's angle, and the light's linked lights with it.
/// </summary>
public partial class SoftShadowProjector : Component
{
    public bool neverOptimize;

    /// <summary>Twice the caster's last angle from the light's axis, in degrees, for inspection.</summary>
    public float _angle;

    internal SoftShadowedLight? lightSource;
    internal SoftShadowCaster? shadowCaster;

    private bool projectionEnabled = true;
    private bool ignoredBecauseOfOptimization;

    /// <summary>For authored events: switches the drawing without touching the object.</summary>
    [RunTime]
    public bool ProjectionEnabled
    {
        get => projectionEnabled;
        set
        {
            bool wanted = value && !ignoredBecauseOfOptimization;
            if (wanted != projectionEnabled)
                SwitchParts(projectionEnabled = wanted);
        }
    }

    protected bool IgnoredBecauseOfOptimization
    {
        get => ignoredBecauseOfOptimization;
        set => SwitchParts(!(ignoredBecauseOfOptimization = value));
    }

    public bool ShouldEnable()
    {
        if (!shadowCaster.Exists() || lightSource is not { IsLive: true })
            return false;
        // Comes after the first check, so even a projector that is never optimized is refused
        // without a caster or a live light.
        if (neverOptimize)
            return true;
        _angle = lightSource.ConeThrough(shadowCaster.ShadowCenter);
        // A caster 40 degrees off the axis gives 80 and passes a limit of 90; at 50 degrees it
        // gives 100 and fails.
        return _angle <= lightSource.fieldOfViewOptimizeDisable;
    }

    protected override void OnFrame()
    {
        if (lightSource.OrNull() is not { } light || shadowCaster.OrNull() is not { } caster)
            return;
        _angle = light.ConeThrough(caster.ShadowCenter);
        float strength = 1;
        if (light.fieldOfViewFadeOut && !light.lookAtTarget)
        {
            strength = light.StrengthAt(_angle);
            FadeLinkedLights(light, strength, Vector3.Distance(caster.Transform.Position, light.Transform.Position));
        }

        // At strength or opacity 0 the colour is plain white, and the shadow has faded out.
        shadowTextureRenderer.Color = Color.Lerp(Color.White, light.shadowColor, strength * caster.opacity);
        // A far plane of 0 would make the division below meaningless.
        if (!light.lerpNearClipPlaneWithDistance || light.farClipPlane == 0)
            return;
        float beyond = Vector3.Distance(light.Transform.Position, caster.ShadowCenter) - light.nearClipPlane;
        // With planes at 1 and 10, a caster 6 away and a factor of 0.8, the share is 5 / 10 * 0.8
        // = 0.4, and the near plane moves to 4.6.
        float share = beyond / light.farClipPlane * light.nearClipFocusFactor;
        projector.Near = Scalars.Lerp(light.nearClipPlane, light.farClipPlane, share);
        lightProjector?.Near = projector.Near;
    }

    private static void FadeLinkedLights(SoftShadowedLight source, float strength, float distance)
    {
        // With strength 0.8 and planes at 2 and 10, a caster 6 away is halfway, which leaves 0.4.
        float distant = Scalars.Lerp(strength, 0, Scalars.InverseLerp(source.nearClipPlane, source.farClipPlane, distance));
        foreach (Light? linked in source.linkedIntensityLights)
        {
            bool fadesWithDistance = source.linkedIntensityDistanceFadingLights.Contains(linked);
            if (linked.Exists())
                LinkedIntensityLight.SetLightRelativeIntensity(linked, fadesWithDistance ? distant : strength);
        }
    }
}
