using Grimwick.PuzzleKit;

namespace Grimwick.Game;

/// <summary>Shows the on-screen controls to players on touch, with the way of walking that they chose.</summary>
public sealed class TouchControls : KitComponent
{
    internal const string ButtonsKey = "WalkWithButtons";

    public characterMovement_Vq Walker { get; set; } = null!;

    /// <summary>Active only on touch.</summary>
    public List<SceneObject> Widgets { get; set; } = [];

    public SceneObject MoveStick { get; set; } = null!;
    public SceneObject MoveButtons { get; set; } = null!;

    /// <summary>The player's choice of buttons over the stick.</summary>
    public Toggle Choice { get; set; } = null!;

    /// <summary>At full tilt of the look stick.</summary>
    public float DegreesPerSecond { get; set; } = 110;

    public void KeepChoice() => Preferences.SetInt(ButtonsKey, Choice.IsOn ? 1 : 0);

    protected override void OnFirstRun() => Choice.IsOn = Preferences.GetInt(ButtonsKey) != 0;

    protected override void OnFrame()
    {
        foreach (SceneObject widget in Widgets)
            widget.SetActive(!Manager.b_DesktopInputs);
        Walker.b_MobileMovement_Stick = !Choice.IsOn;
        MoveStick.SetActive(!Choice.IsOn);
        MoveButtons.SetActive(Choice.IsOn);

        // A hidden button never hears that the finger has lifted.
        if (!MoveButtons.IsActiveInHierarchy)
            Walker.StopMoving();

        // The character turns by so much a frame, whatever the frame rate.
        Walker.sensibilityMobile = DegreesPerSecond * Clock.Delta;
    }
}
