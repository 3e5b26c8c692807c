namespace Grimwick.Addons;

/// <summary>
/// Lets <see cref="FogVolume"/> components change the air that the camera on its object, or above it, looks through.
/// </summary>
public sealed class FogEffect : Component
{
    protected override void OnAfterFrame()
    {
        Fog? fog = null;
        foreach (FogVolume volume in Find.Live<FogVolume>())
        {
            if (volume.TargetFog == this && volume.Strength > 0)
                fog = volume.Over(fog ?? Atmosphere.Current?.Fog ?? default);
        }

        GetInParent<Camera>()?.Fog = fog;
    }

    protected override void OnDisable() => GetInParent<Camera>()?.Fog = null;
}
