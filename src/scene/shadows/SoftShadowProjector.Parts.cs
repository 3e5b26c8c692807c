/*
 * Copies a light's settings into the components that draw one caster's shadow, and keeps those
 * components for the per-frame code. SetUp has to come before any drawing or switching, since it
 * fills lightSource and the component fields. A light with a lightMaterial also goes through
 * ThrowLight, which draws whole layers in place of the single caster and adds a second projector.
 */
using Grimwick.Addons;
using Quelt.Extensions;

namespace Grimwick.Presentation;

public partial class SoftShadowProjector
{
    private DrawTargetObjectEx drawTargetObject = null!;
    private Projector projector = null!;
    /// <summary>
    /// Stays null unless the light has a lightMaterial, hence the null checks wherever it is used.
    /// </summary>
    private Projector? lightProjector;
    private Silhouette shadowTextureRenderer = null!;

    /// <summary>Hands the light's settings to the components that draw the shadow.</summary>
    internal void SetUp(SoftShadowedLight light, SoftShadowCaster caster)
    {
        (lightSource, shadowCaster, neverOptimize) = (light, caster, light.neverOptimize);

        drawTargetObject = Get<DrawTargetObjectEx>()!;
        drawTargetObject.Target = caster.Transform;
        drawTargetObject.FollowsTarget = light.followTarget;
        drawTargetObject.lookAtTarget = light.lookAtTarget;

        projector = Aim(Get<Projector>()!, light, light.shadowReceivingLayers, light.shadowMaterial);
        if (light.lightMaterial.Exists())
            ThrowLight(light);

        // Kept in a field because OnFrame writes its colour again in each frame.
        Silhouette picture = shadowTextureRenderer = Get<Silhouette>()!;
        (picture.Width, picture.Height, picture.Halvings) = (light.textureSize, light.textureSize, light.baseMipLevel);
        (picture.Color, picture.BlurPasses, picture.BlurSize) = (light.shadowColor, light.blurPasses, light.blurSize);
        (picture.FarBlurInOnePass, picture.FarBlurSize) = (light.singlePassMipmapBlur, light.mipmapBlurSize);
        (picture.MultiSampling, picture.SuperSampling) = (light.multiSampling, light.superSampling);
    }

    /// <summary>
    /// The projector takes the layers to ignore, so the mask is inverted: with only bit 2 set in
    /// reached, all layers but 2 are ignored.
    /// </summary>
    private static Projector Aim(Projector aimed, SoftShadowedLight light, LayerMask reached, Material? material)
    {
        (aimed.Near, aimed.Far, aimed.IgnoredLayers) = (light.nearClipPlane, light.farClipPlane, ~reached);
        (aimed.AspectRatio, aimed.FieldOfView) = (light.aspectRatio, light.fieldOfView);
        // Without a material of its own, the projector keeps the one it already has.
        aimed.Material = material.OrNull() ?? aimed.Material;
        return aimed;
    }

    private void ThrowLight(SoftShadowedLight light)
    {
        drawTargetObject.Enabled = false;
        if (GetInChildren<ShadowOfLayers>(includeInactive: true) is { } layers)
            (layers.CullingMask, layers.Enabled) = (light.shadowCastingLayers, true);
        else
            Log.Error("A light with a light material needs a ShadowOfLayers in the projector's prototype.", light);

        SceneObject child = new("Light", Owner);
        child.Transform.Reset();
        // Aimed at the casting layers, not the receiving ones, so that the light falls on the
        // casters themselves.
        lightProjector = Aim(child.Add<Projector>(), light, light.shadowCastingLayers, light.lightMaterial);
    }

    private void SwitchParts(bool on)
    {
        // The prototype, which has no parts to switch.
        if (lightSource is null)
            return;
        drawTargetObject.Enabled = shadowTextureRenderer.IsVisible = projector.Enabled = on;
        lightProjector?.Enabled = on;
    }
}
