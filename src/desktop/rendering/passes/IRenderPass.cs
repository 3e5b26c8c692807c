namespace Grimwick.Desktop;

/// <summary>
/// One stage of a camera's picture; <see cref="SceneRenderer"/> lists them in order. A pass finds the picture bound and
/// leaves it so. It sets whatever other state it relies on.
/// </summary>
internal interface IRenderPass
{
    void Draw(CameraView view);
}
