using Grimwick.Addons;

namespace Grimwick.Presentation;

/// <summary>The story's switches for the beam, the lit mist and the flow of sparks among its children.</summary>
public class MagicVase : Component
{
    protected FogLight? cachedFogLight;
    protected LightBeam? cachedBeam;
    protected ParticleEmitter? cachedParticles;

    public void UntapVase() => ShowLight(true);

    public void UntapVaseFlow() => cachedParticles?.Owner.SetActive(true);

    /// <summary>The sparks that are under way run out.</summary>
    public void TapVase()
    {
        ShowLight(false);
        cachedParticles.OrNull()?.Stop();
    }

    protected override void OnCreate()
    {
        cachedFogLight = GetInChildren<FogLight>(includeInactive: true);
        cachedBeam = GetInChildren<LightBeam>(includeInactive: true);
        cachedParticles = GetInChildren<ParticleEmitter>(includeInactive: true);
    }

    private void ShowLight(bool shown)
    {
        cachedBeam?.Owner.SetActive(shown);
        cachedFogLight?.Owner.SetActive(shown);
    }
}
