using ZentheEngine.Extensions;

namespace Grimwick.Presentation;

/// <summary>Remembers how bright a light was before it was first dimmed.</summary>
public class LinkedIntensityLight : Component
{
    protected float initialLightIntensity;

    public static void SetLightRelativeIntensity(Light light, float zeroOneIntensity) =>
        light.Intensity = light.GetOrAddComponent<LinkedIntensityLight>().initialLightIntensity
            * Scalars.Clamp01(zeroOneIntensity);

    protected override void OnCreate() => initialLightIntensity = Get<Light>()?.Intensity ?? 0;
}
