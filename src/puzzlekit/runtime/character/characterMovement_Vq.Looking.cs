namespace Grimwick.PuzzleKit;

public sealed partial class characterMovement_Vq
{
    private const float GamepadDegreesPerSecond = 100;

    /// <summary>A finger that has moved fewer pixels than this is still a tap.</summary>
    private const float LeastDrag = 50;

    /// <summary>The limits of the pitch, in degrees. Positive looks down.</summary>
    public float minimum = -60, maximum = 60;

    /// <summary>The pitch, whichever device set it.</summary>
    public float mouseY;

    /// <summary>The last steps of yaw and of mouse pitch.</summary>
    public float tmpXAxis, tmpYAxis;

    public float mouseYLastValue;
    public float sensibilityMouse = 2;

    /// <summary>The gamepad's response, by tilt.</summary>
    public Curve animationCurveJoystick = new();

    /// <summary>Degrees a frame, not a second, at a response of 1.</summary>
    public float sensibilityMobile = 2;

    /// <summary>The look stick's response, by tilt.</summary>
    public Curve animationCurveMobile = new();

    /// <summary>On touch the look stick pitches the view. While false, dragging anywhere turns and pitches it.</summary>
    public bool b_MobileCamRotation_Stick = true;

    public float mobileSpeedRotation = 1;

    /// <summary>Where each touch began. Touches beyond these do not turn the view.</summary>
    public Vector2[] arrStartPos = new Vector2[10];

    private Vector3 LookTilt => mobileToystickController?.inputVector ?? Vector3.Zero;

    /// <summary>One frame of pitch on touch.</summary>
    public void CamRotationMobile()
    {
        if (b_MobileCamRotation_Stick)
        {
            Pitch(-LookStep(LookTilt.Z));
            return;
        }

        ReadOnlySpan<Touch> touches = Input.Touches;
        for (int i = 0; i < Math.Min(touches.Length, arrStartPos.Length); i++)
        {
            Touch touch = touches[i];
            if (touch.Phase == TouchPhase.Began)
                arrStartPos[i] = touch.Position;
            if (touch.Phase != TouchPhase.Moved || Vector2.Distance(touch.Position, arrStartPos[i]) <= LeastDrag)
                continue;
            Vector2 turn = touch.Delta * mobileSpeedRotation * Clock.Delta;
            objCamera.RotateInWorld(new Vector3(0, turn.X, 0));
            Pitch(-turn.Y);
        }
    }

    /// <summary>Limits an angle that is counted from 0 to 360 to a range about 0.</summary>
    private static float ClampAngle(float angle, float from, float to)
    {
        if (angle < 0)
            angle += 360;
        return angle > 180 ? MathF.Max(angle, from + 360) : MathF.Min(angle, to);
    }

    private void bodyRotation()
    {
        if (character.b_Joystick)
        {
            float degrees = animationCurveJoystick.Evaluate(joyInput.Length()) * GamepadDegreesPerSecond * Clock.Delta;
            Vector3 angles = objCamera.LocalEulerAngles + joyInput * degrees;

            // Kept, so that the view does not jump when the player takes up another device.
            mouseY = Scalars.DeltaAngle(0, ClampAngle(angles.X, minimum, maximum));
            objCamera.LocalEulerAngles = new Vector3(mouseY, angles.Y, 0);
        }
        else if (Manager.mouseWaitUntilFirstMouseMove)
        {
            tmpXAxis = mouseHorizontal != 0 ? mouseInputX * 1.1f * sensibilityMouse : 0;
            objCamera.Rotate(new Vector3(0, tmpXAxis, 0));
        }
    }

    private void cameraRotation()
    {
        if (!character.b_Joystick && Manager.mouseWaitUntilFirstMouseMove)
        {
            if (mouseVertical != 0)
                tmpYAxis = Math.Clamp(mouseVertical, -3, 3) * 1.5f;
            Pitch(mouseVertical != 0 ? -tmpYAxis * sensibilityMouse : 0, roll: 0);
        }
        else if (!character.b_Joystick && (mouseHorizontal != 0 || mouseVertical != mouseYLastValue))
        {
            // A player who first moves the mouse sideways must see the view turn too.
            StartRoutine(Manager.waitToInitMouseMovement());
        }

        mouseYLastValue = mouseVertical;
    }

    private void bodyRotationMobile()
    {
        tmpXAxis = LookStep(LookTilt.X);
        if (tmpXAxis != 0)
            rbBodyCharacter.MoveRotation(rbBodyCharacter.Rotation * Rotations.Euler(0, tmpXAxis, 0));
    }

    private float LookStep(float tilt) => tilt * animationCurveMobile.Evaluate(MathF.Abs(tilt)) * sensibilityMobile;

    private void Pitch(float by, float? roll = null)
    {
        mouseY = Math.Clamp(mouseY + by, minimum, maximum);
        Vector3 angles = objCamera.LocalEulerAngles;
        objCamera.LocalEulerAngles = new Vector3(mouseY, angles.Y, roll ?? angles.Z);
    }
}
