/*
 * Writes the base class's averaged draw to a reflection probe's intensity.
 */
namespace Quelt;

public class ReflectionProbeFlickerEffect : FlickerEffect<ReflectionProbe>
{
    protected override void SetIntensity(ReflectionProbe target, float intensity) => target.Intensity = intensity;
}
