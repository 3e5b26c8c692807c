namespace Grimwick.Adventure;

/// <summary>Which game camera the view is attached to. With none, the scene's own camera shows the picture.</summary>
public static class GameCameras
{
    /// <summary>The framework's main camera, if the game has one.</summary>
    public static MainView? Main => Find.First<MainView>();

    /// <summary>The one that the view shows or is on its way to.</summary>
    public static GameCamera? Attached => Director.Attached;

    /// <summary>The camera under which the player was last in control, before the switch to this one.</summary>
    public static GameCamera? LastGameplay => Director.LastGameplay;

    public static bool IsMoving => Director.IsMoving;

    private static CameraDirector Director => World.Shared<CameraDirector>();

    /// <param name="camera">Null hands the picture back to the scene's own camera, at once.</param>
    /// <param name="seconds">0 cuts.</param>
    /// <param name="move">The way there.</param>
    /// <param name="curve">For a timed move: the share of the way against the share of the time.</param>
    /// <param name="retainSpeed">The view sets out with the speed it has, instead of from rest.</param>
    /// <param name="snap">A camera that follows something is first put where it would come to rest.</param>
    /// <param name="subject">
    /// For a curved move toward what the camera looks at, such as a close-up: a world point that the view turns to early and
    /// keeps in sight, rather than sweeping over whatever stands between.
    /// </param>
    public static void SwitchTo(
        GameCamera? camera, float seconds = 0, CameraMove move = CameraMove.Linear, Curve? curve = null,
        bool retainSpeed = false, bool snap = true, Vector3? subject = null)
    {
        if (snap)
            camera.OrNull()?.Settle();
        Director.Switch(camera.OrNull(), seconds, move, curve, retainSpeed, subject);
    }

    /// <summary>Cuts to a scene's first camera, which leaves no other to go back to.</summary>
    public static void BeginWith(GameCamera camera)
    {
        SwitchTo(camera);
        Director.LastGameplay = camera;
    }
}
