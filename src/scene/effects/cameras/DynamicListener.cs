using Grimwick.Adventure;

namespace Grimwick.Presentation;

/// <summary>Keeps a listener that hangs under a camera part of the way to the player.</summary>
public class DynamicListener : Component
{
    /// <summary>0 is at the camera, 1 at the player.</summary>
    public float cameraToPlayerBias;

    protected Transform? cachedPlayer;
    protected Transform? cachedCamera;

    protected override void OnCreate() => cachedCamera = GetInParent<Camera>()?.Transform;

    protected override void OnAfterFrame()
    {
        cachedPlayer = cachedPlayer.OrNull() ?? Player.Current?.Transform;
        cachedCamera = cachedCamera.OrNull() ?? GetInParent<Camera>()?.Transform;
        if (cachedPlayer is not null && cachedCamera is not null)
            Transform.Position = Vector3.Lerp(cachedCamera.Position, cachedPlayer.Position, Scalars.Clamp01(cameraToPlayerBias));
    }
}
