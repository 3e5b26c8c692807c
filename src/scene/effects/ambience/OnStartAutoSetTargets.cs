using Grimwick.Addons;
using Grimwick.Adventure;

namespace Grimwick.Presentation;

/// <summary>Points a fog volume at the story's main camera and at the player, which a room's template cannot refer to.</summary>
public class OnStartAutoSetTargets : Component
{
    public FogVolume? fogVolume;

    protected override void OnFirstRun()
    {
        if (!fogVolume.Exists())
            return;
        fogVolume.TargetFog = GameCameras.Main?.GetInChildren<FogEffect>();
        fogVolume.TargetCollider = Player.Current?.GetInChildren<Collider>();
    }
}
