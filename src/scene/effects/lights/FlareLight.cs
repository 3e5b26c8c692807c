/*
 * Scales a light's intensity and range, and a sprite's size and colour, by lightPower in
 * OnAfterFrame.
 */
namespace Grimwick.Presentation;

/// <summary>Drives a light and its flare from one number.</summary>
public class FlareLight : Component
{
    /// <summary>Multiplies all the base values.</summary>
    public float lightPower = 1;

    public Color baseFlareColor;
    public Light? affectedLight;
    public SpriteRenderer? affectedSpriteRenderer;
    public float baseLightIntensity, baseLightRange, baseFlareScale;

    protected override void OnAfterFrame()
    {
        if (affectedLight.OrNull() is { } light)
        {
            // The light's colour ignores lightPower; intensity and range follow it, so a base
            // range of 10 at power 0.5 gives 5.
            light.Color = baseFlareColor;
            (light.Intensity, light.Range) = (baseLightIntensity * lightPower, baseLightRange * lightPower);
        }

        if (affectedSpriteRenderer.OrNull() is { } flare)
            (flare.Transform.LocalScale, flare.Color) = (new Vector3(baseFlareScale * lightPower), baseFlareColor * lightPower);
    }
}
