namespace Grimwick.Testing;

/// <summary>
/// Plays by intention ("click the second lever") with the devices of one input family, and with nothing else. Each call runs
/// the frames that it takes, and throws an <see cref="UnreachableTargetException"/> where a real player would be stuck.
/// </summary>
public sealed partial class ScriptedPlayer(TestGame game)
{
    private Vector2 position;
    private bool isDown;

    /// <summary>The devices in the player's hands; at first, those that the game was started with.</summary>
    public InputFamily Family { get; set; } = game.Options.Input;

    private ScriptedDevices Devices => game.Devices;

    private bool AimsWithView =>
        Family != InputFamily.Touch && Cursor.Mode == CursorMode.Locked && !Pointer.IsPad && PadCursor is null;

    /// <summary>The pixel that the player would aim at.</summary>
    public static Vector2 Locate(Target target) => Sight.Locate(target, mustBeClear: true);

    /// <summary>
    /// Moves the mouse, the finger or the gamepad's pointer onto the target. On a page the gamepad moves the focus there, and
    /// under a locked cursor the view turns to it.
    /// </summary>
    public void Aim(Target target)
    {
        PickUpDevice();
        if (Family == InputFamily.Gamepad && target.Resolve()?.GetInParent<Control>() is { } control && !Pointer.IsPad)
            MoveFocusTo(control);
        else if (AimsWithView)
            LookAt(target);
        else
            MoveTo(Sight.Locate(target, mustBeClear: !isDown));
    }

    public void Click(Target target)
    {
        Aim(target);
        Press();
        Release();
    }

    /// <summary>Puts down the mouse button, the finger or the south button, where the player last aimed.</summary>
    public void Press() => SetDown(true);

    public void Release() => SetDown(false);

    /// <summary>Takes hold of one target, carries it to the other in so many seconds, rests a moment and lets go.</summary>
    public void Drag(Target from, Target to, float seconds = 0.3f) => Drag(from, [to], seconds);

    /// <summary>As the other drag, through several places, as when a dial is turned. The seconds are for each leg.</summary>
    public void Drag(Target from, IEnumerable<Target> through, float seconds = 0.1f)
    {
        Aim(from);
        Press();
        foreach (Target place in through)
            CarryTo(place, seconds);
        game.Run(0.1f);
        Release();
    }

    public void DragBy(Target from, Vector2 pixels, float seconds = 0.3f)
    {
        Aim(from);
        Drag(position, position + pixels, seconds);
    }

    /// <summary>Moves evenly to the target, whatever covers it, without pressing or letting go.</summary>
    public void CarryTo(Target target, float seconds = 0.3f)
    {
        if (AimsWithView)
        {
            LookAt(target);
            return;
        }

        Vector2 start = position, end = Sight.Locate(target, mustBeClear: false);
        int frames = Math.Max((int)(seconds * game.Options.FramesPerSecond), 1);
        for (int frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(start, end, (float)frame / frames));
    }

    /// <summary>Sets a slider to a fraction of its range; with the d-pad, to the nearest step.</summary>
    public void Slide(Target target, float fraction)
    {
        Slider slider = target.Resolve()?.GetInChildren<Slider>() ?? throw target.Cannot("has no slider");
        Aim(slider);
        if (Family == InputFamily.Gamepad && slider.IsFocused)
        {
            NudgeTo(slider, fraction);
            return;
        }

        Rect track = slider.Track.Bounds;
        Drag(track.Center, track.Center with { X = track.X + track.Width * fraction });
    }

    /// <summary>Makes the game notice a change of device, and lets a page that has just opened be drawn.</summary>
    private void PickUpDevice()
    {
        if (Family == InputFamily.Gamepad && Input.Family != Family)
        {
            Devices.SetLeftStick(Vector2.UnitX);
            Devices.SetLeftStick(Vector2.Zero);
        }
        else if (Family == InputFamily.Mouse && Input.Family != Family)
        {
            Devices.MoveMouseBy(new Vector2(3, 0));
            Devices.MoveMouseBy(new Vector2(-3, 0));
        }

        game.Step(Clock.Frame == 0 ? 2 : 1);
    }

    private void MoveTo(Vector2 pixel)
    {
        position = pixel;
        if (Family == InputFamily.Gamepad)
        {
            SteerTo(pixel);
            return;
        }

        if (Family == InputFamily.Mouse)
            Devices.MoveMouseTo(pixel);
        else
            Devices.FingerMove(pixel);
        game.Step();
    }

    private void SetDown(bool down)
    {
        isDown = down;
        Key key = Family == InputFamily.Gamepad ? Key.PadSouth : Key.MouseLeft;
        switch (Family, down)
        {
            case (InputFamily.Touch, true): Devices.FingerDown(position); break;
            case (InputFamily.Touch, false): Devices.FingerUp(position); break;
            case (_, true): Devices.Hold(key); break;
            case (_, false): Devices.Release(key); break;
        }

        game.Step();
    }
}
