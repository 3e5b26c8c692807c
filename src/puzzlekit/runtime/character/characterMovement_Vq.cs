namespace Grimwick.PuzzleKit;

/// <summary>The first-person character's walking and looking, with any device. <see cref="Character_Vq"/> switches it.</summary>
public sealed partial class characterMovement_Vq : KitComponent, IContentChecked
{
    public Character_Vq character = null!;
    public scPreventClimbing_Vq preventClimbing = null!;
    public RigidBody rbBodyCharacter = null!;

    /// <summary>The head. It pitches, and with a mouse or a gamepad it also turns; on touch the body turns.</summary>
    public Transform objCamera = null!;

    /// <summary>Where the walk force acts. It takes the head's yaw, and its right axis is the way to strafe.</summary>
    public SceneObject addForceObj = null!;

    /// <summary>Where the ground ray starts.</summary>
    public Transform tangentStartPosition = null!;

    public string s_mouseAxisX = "Mouse X";
    public string s_mouseAxisY = "Mouse Y";
    public string HorizontalAxis = "Horizontal";
    public string verticalAxis = "Vertical";
    public string HorizontalAxisGamepadHead = "JoyHorizontalHead";
    public string verticalAxisGamepadHead = "JoyVerticalHead";

    // This frame's readings of the axes.
    public float joyHorizontal, joyVertical;
    public float axisHorizontal, AxisVertical;
    public float mouseHorizontal, mouseVertical, mouseInputX;

    /// <summary>The gamepad's look as pitch and yaw, at most 1 long.</summary>
    public Vector3 joyInput;

    public characterMovement_Vq() => SeeInspector = true;

    string? IContentChecked.FindMistake() =>
        character is null || preventClimbing is null || rbBodyCharacter is null
        || objCamera is null || addForceObj is null || tangentStartPosition is null
            ? "expected character, preventClimbing, rbBodyCharacter, objCamera, addForceObj and tangentStartPosition"
            : null;

    protected override void OnFrame()
    {
        ReadAxes();
        if (!character.b_IsActivated)
            return;
        if (character.b_DesktopInputs)
        {
            bodyRotation();
            cameraRotation();
        }
        else
        {
            bodyRotationMobile();
            CamRotationMobile();
        }
    }

    private static Vector3 AtMostUnit(Vector3 tilt) => tilt.LengthSquared() > 1 ? tilt.Normalized() : tilt;

    private void ReadAxes()
    {
        (joyHorizontal, joyVertical) = (Input.Axis(HorizontalAxisGamepadHead), Input.Axis(verticalAxisGamepadHead));
        joyInput = AtMostUnit(new Vector3(joyVertical, joyHorizontal, 0));
        (mouseHorizontal, mouseVertical) = (Input.Axis(s_mouseAxisX), Input.Axis(s_mouseAxisY));
        (axisHorizontal, AxisVertical) = (Input.Axis(HorizontalAxis), Input.Axis(verticalAxis));
        mouseInputX = Input.Axis("Mouse X");
    }

    // Scenes may set these; nothing reads them.
    public Transform? refHead;
    public float sensibilityJoystick = 2;
    public float LeftStickSensibility = 5;
    public LayerMask CheckGroundLayerMask;
    public float yRot;
}
