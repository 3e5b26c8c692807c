namespace Grimwick.PuzzleKit;

/// <summary>The cursor that a gamepad's left stick moves over a focus puzzle.</summary>
public sealed class JoystickReticule_Vq : GrabFeedback
{
    private const float DeadZoneSquared = 0.005f;

    /// <summary>At full tilt the cursor moves five times this many pixels a second.</summary>
    public float sensibilityJoystick = 0.1f;

    /// <summary>An image whose pivot follows the cursor, which keeps it on the screen.</summary>
    public Image? joyReticule;

    /// <summary>The object that moves.</summary>
    public WidgetRect? joyReticule2;

    /// <summary>The image that changes colour.</summary>
    public Image? Image_ObjDetected;

    public Color cNoSelection = Color.White;
    public Color cSelection = Color.Red;

    /// <summary>Pixels from the bottom left.</summary>
    public Vector2 Point => joyReticule2?.ScreenPosition ?? Screen.Center;

    public void newPosition(float newPosX, float newPosY)
    {
        Vector2 point = new(newPosX, newPosY);
        joyReticule?.Area.Pivot = point / Screen.Size;
        joyReticule2?.ScreenPosition = point;
    }

    /// <summary>
    /// The cursor moves against the horizontal axis and with the vertical one; the game's settings allow for that.
    /// </summary>
    public void MoveJoystickReticule()
    {
        Vector2 tilt = new(Input.Axis(Manager.HorizontalAxisJoystickLeft), -Input.Axis(Manager.verticalAxisJoystickLeft));
        if (tilt.LengthSquared() > 1)
            tilt = tilt.Normalized();
        Vector2 point = Point;
        if (tilt.LengthSquared() > DeadZoneSquared)
            point -= tilt * sensibilityJoystick * Clock.Delta * 5;
        point = Vector2.Clamp(point, new Vector2(0, 0.07f) * Screen.Size, new Vector2(0.97f, 1) * Screen.Size);
        newPosition(point.X, point.Y);
    }

    public void Zq_FakeHand_CanGrab() => Look(cSelection, canGrab: true, b_Selected);

    public void Zq_FakeHand_Selected() => Look(cNoSelection, b_CanGrab, selected: true);

    public void Zq_FakeHand_NoSelection() => Look(cNoSelection, canGrab: false, selected: false);

    protected override void ShowCanGrab() => Zq_FakeHand_CanGrab();

    protected override void ShowSelected() => Zq_FakeHand_Selected();

    protected override void ShowNoSelection() => Zq_FakeHand_NoSelection();

    protected override void OnCreate() => joyReticule2?.Owner.SetActive(false);

    protected override void OnFrame() => MoveJoystickReticule();

    private void Look(Color color, bool canGrab, bool selected)
    {
        Image_ObjDetected?.Color = color;
        (b_CanGrab, b_Selected) = (canGrab, selected);
    }
}
