namespace Grimwick.Engine;

/// <summary>
/// Where the devices report. Positions are pixels from the bottom left. The game reads through <see cref="Input"/>.
/// </summary>
public sealed class InputState
{
    /// <summary>A stick's raw tilt counts from here on.</summary>
    public const float StickDeadZone = 0.18f;

    private const long MouseFinger = long.MinValue;

    private readonly float[] axes = new float[Enum.GetValues<DeviceAxis>().Length];
    private readonly TouchTracker tracker = new();
    private readonly bool mouseIsFinger;
    private Vector2 mouse;

    /// <summary>Started in the touch family, the mouse stands in for one finger.</summary>
    internal InputState(InputFamily family) => (Family, mouseIsFinger) = (family, family == InputFamily.Touch);

    public CursorMode CursorMode { get; internal set; }

    public bool CursorVisible { get; internal set; } = true;

    /// <summary>The family of the device that was used last.</summary>
    public InputFamily Family { get; private set; }

    internal KeyStates Keys { get; } = new();

    internal List<Touch> Touches => tracker.Touches;

    internal Vector2 MousePosition => CursorMode == CursorMode.Locked && Family != InputFamily.Touch ? Screen.Center : mouse;

    public void SetKey(Key key, bool down)
    {
        if (mouseIsFinger && key == Key.MouseLeft)
        {
            if (down)
                FingerDown(MouseFinger, mouse);
            else
                FingerUp(MouseFinger, mouse);
            return;
        }

        if (down && key > Key.MouseMiddle)
            Family = InputFamily.Gamepad;
        else if (down && !mouseIsFinger)
            Family = InputFamily.Mouse;
        Keys.Set(key, down);
    }

    public void MoveMouse(Vector2 position, Vector2 motion)
    {
        mouse = position;
        if (mouseIsFinger)
        {
            FingerMove(MouseFinger, position);
            return;
        }

        axes[(int)DeviceAxis.MouseX] += motion.X;
        axes[(int)DeviceAxis.MouseY] += motion.Y;

        // A nudged desk should not take the game away from the gamepad.
        if (motion.LengthSquared() > 4)
            Family = InputFamily.Mouse;
    }

    public void TurnWheel(float notches) => axes[(int)DeviceAxis.Wheel] += notches;

    /// <summary>Takes the raw position, -1 to 1, which holds until the next report.</summary>
    public void SetStick(DeviceAxis axis, float value)
    {
        axes[(int)axis] = MathF.CopySign(Scalars.InverseLerp(StickDeadZone, 1, MathF.Abs(value)), value) + 0f;
        if (axes[(int)axis] != 0)
            Family = InputFamily.Gamepad;
    }

    public void FingerDown(long id, Vector2 position)
    {
        Family = InputFamily.Touch;
        tracker.Down(id, position);
    }

    public void FingerMove(long id, Vector2 position) => tracker.Move(id, position);

    public void FingerUp(long id, Vector2 position, bool canceled = false) => tracker.Up(id, position, canceled);

    /// <summary>For when the window loses focus and will not hear of the releases.</summary>
    public void ReleaseEverything()
    {
        Keys.ReleaseAll();
        tracker.CancelAll();
        ResetAxes();
    }

    internal void ResetAxes() => Array.Clear(axes);

    internal float Read(DeviceAxis axis) => axes[(int)axis];

    internal void BeginFrame()
    {
        Keys.BeginFrame();
        axes.AsSpan((int)DeviceAxis.MouseX).Clear();
    }

    internal void FinishPolling()
    {
        tracker.Publish();
        foreach (Touch touch in Touches)
        {
            if (touch.Finger != 0)
                continue;
            mouse = touch.Position;
            Keys.Set(Key.MouseLeft, !touch.IsOver);
        }
    }
}
