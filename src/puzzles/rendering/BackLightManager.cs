/*
 * While enabled, listens for camera switches: each one turns off the lights below the cameras it
 * finds, then turns on those below the new camera.
 */
using ZentheEngine.DesignPatterns;

namespace Quelt.Quelt;

/// <summary>Game cameras may carry lights. Only those of the camera that the view was last switched to burn.</summary>
public class BackLightManager : Singleton<BackLightManager>
{
    public virtual void SetBackLightsEnabled(GameCamera? camera, bool active)
    {
        if (!camera.Exists() || !camera.Owner.IsActiveInHierarchy)
            return;
        // The search starts at the children, so a light on the camera's own object is left alone.
        foreach (Light light in camera.Owner.Children.SelectMany(child => child.GetAllInChildren<Light>(includeInactive: true)))
        {
            light.Owner.SetActive(active);
            light.Enabled = active;
        }
    }

    protected override void OnEnable() => StoryEvents.Current.CameraSwitched += OnCameraSwitched;

    protected override void OnDisable() => StoryEvents.Current.CameraSwitched -= OnCameraSwitched;

    private void OnCameraSwitched(GameCamera? from, GameCamera? to, float seconds)
    {
        foreach (GameCamera camera in Find.All<GameCamera>())
            SetBackLightsEnabled(camera, false);
        // Must come after the loop, which can reach this camera too and would darken it again.
        SetBackLightsEnabled(to, true);
    }
}
