/*
 * Writes the base class's averaged draw to a light's intensity.
 */
namespace Quelt;

public class LightFlickerEffect : FlickerEffect<Light>
{
    protected override void SetIntensity(Light target, float intensity) => target.Intensity = intensity;
}
