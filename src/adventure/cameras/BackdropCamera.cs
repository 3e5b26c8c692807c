namespace Grimwick.Adventure;

/// <summary>
/// A 2.5D camera: it shows a flat picture of the room, which is only right from here, so the view must cut to it.
/// </summary>
public sealed class BackdropCamera : GameCamera
{
    /// <summary>Active only while the view is attached to this camera.</summary>
    public SceneObject? Backdrop { get; set; }

    protected override void OnCreate() => OnAttached(GameCameras.Attached == this);

    internal override void OnAttached(bool attached) => Backdrop.OrNull()?.SetActive(attached);
}
