/*
 * Switches the main view to a camera, by a cut or a glide. AssignValues must come first, as it
 * settles the target and duration that Run and Skip use. Run switches once, and on later calls
 * only waits for a clip that still plays.
 */
namespace Grimwick.Adventure;

/// <summary><c>SwitchCamera: DeskCamera</c> cuts; <c>SwitchCamera: { returnToLast: true, seconds: 1 }</c> glides back.</summary>
public class SwitchCamera : StoryAction, IShorthand<SwitchCamera>
{
    public SwitchCamera() => Category = ActionCategory.Camera;

    public GameCamera? To { get; set; }

    public int ConstantID { get; set; }

    public int ParameterID { get; set; } = ActionParameters.None;

    public float Seconds { get; set; }

    public int SecondsParameterID { get; set; } = ActionParameters.None;

    public CameraMove Move { get; set; } = CameraMove.Curved;

    public Curve? Curve { get; set; }

    /// <summary>Goes to the last gameplay camera instead.</summary>
    public bool ReturnToLast { get; set; }

    public bool RetainSpeed { get; set; }

    /// <summary>The camera that the action names in this run.</summary>
    protected GameCamera? Found { get; private set; }

    private GameCamera? Target { get; set; }

    private float Duration { get; set; }

    static SwitchCamera IShorthand<SwitchCamera>.Read(IContentValue value) => new() { To = value.As<GameCamera>() };

    public override void AssignValues(ActionParameters parameters)
    {
        Found = FindCamera(parameters);
        // Found keeps the named camera even when the view goes back to the last gameplay one
        // instead.
        Target = ReturnToLast ? GameCameras.LastGameplay : Found;
        Duration = parameters.Number(SecondsParameterID, Seconds);
    }

    public override float Run()
    {
        // A clip can outlast the glide: after a glide of 1 second to a camera with a 3-second
        // clip, this holds the list until the clip ends.
        if (IsRunning)
            return Waits && Found is AnimatedCamera { IsPlaying: true } ? NextFrame : Done;
        IsRunning = true;
        // A camera that already has the view is left alone, so its clip does not start over.
        if (GameCameras.Main is null || !Target.Exists() || Target == GameCameras.Attached)
            return Done;

        (Target as ThirdPersonCamera)?.ResetRotation();
        (Target as AnimatedCamera)?.PlayClip();
        // A flat backdrop is only right from its own camera, so a glide is turned into a cut, with
        // a warning.
        if (Duration > 0 && Found is BackdropCamera)
        {
            GameCameras.SwitchTo(Target);
            Log.Warning($"Switching to a 2.5D camera ({Found.Name}) must be instantaneous.");
            return Done;
        }

        GameCameras.SwitchTo(Target, Duration, Move, Curve, RetainSpeed);
        return !Waits ? Done : Duration > 0 ? Duration : Found is AnimatedCamera ? NextFrame : Done;
    }

    public override void Skip()
    {
        if (GameCameras.Main is null || !Target.Exists())
            return;
        (Target as ThirdPersonCamera)?.ResetRotation();
        // Brings the camera to its final pose before the cut, so a skipped clip shows its end, not
        // its start.
        Target.MoveToEnd();
        GameCameras.SwitchTo(Target);
    }

    /// <summary>
    /// An override changes which camera is named, but ReturnToLast still decides the target.
    /// </summary>
    protected virtual GameCamera? FindCamera(ActionParameters parameters) => parameters.Resolve(ParameterID, ConstantID, To);
}
