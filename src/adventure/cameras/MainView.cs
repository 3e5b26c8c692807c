namespace Grimwick.Adventure;

/// <summary>
/// The framework's main camera. While a game camera is attached it takes over from the scene's own main camera; otherwise it is
/// switched off, and so is its listener.
/// </summary>
public sealed class MainView : Component, IContentChecked
{
    private readonly List<Camera> displaced = [];

    string? IContentChecked.FindMistake() => Get<Camera>() is null ? "expected a Camera on the same object" : null;

    internal static Viewpoint? SceneViewpoint() => Camera.Main is { } camera
        ? new Viewpoint(camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView)
        : null;

    internal void Show(Viewpoint? viewpoint)
    {
        Camera own = Get<Camera>()!;
        own.Enabled = viewpoint is not null;
        GetInChildren<AudioListener>()?.Enabled = own.Enabled;
        if (viewpoint is not { } view)
        {
            displaced.ForEach(static camera => camera.OrNull()?.Enabled = true);
            displaced.Clear();
            return;
        }

        (Transform.Position, Transform.Rotation, own.FieldOfView) = view;
        foreach (Camera other in Find.Live<Camera>())
        {
            if (other == own || (other.Owner.Tag != Camera.MainTag && other.Get<GameCamera>() is null))
                continue;
            other.Enabled = false;
            if (other.Owner.Tag == Camera.MainTag)
                displaced.Add(other);
        }
    }

    protected override void OnCreate() => Show(GameCameras.Attached?.Viewpoint);
}
