/*
 * Plays presses, finger contacts and mouse motion on the test game's devices and reads them back
 * through Input. What the devices are told between two frames is seen through Input after the next
 * Step, so each test sets up its events, steps once and then checks. Touches and the mouse are
 * checked against each other in both directions.
 */
namespace Grimwick.Engine.Tests;

public class InputTests
{
    [Fact]
    public void A_press_and_release_within_one_frame_counts()
    {
        using TestGame game = new();
        game.Devices.Hold(Key.MouseLeft);
        game.Devices.Release(Key.MouseLeft);
        game.Step();
        // Both edges must survive although the key is already up when the frame begins; they last
        // for one frame only.
        Assert.True(Input.WentDown(Key.MouseLeft) && Input.WentUp(Key.MouseLeft));

        game.Step();
        Assert.False(Input.IsHeld(Key.MouseLeft) || Input.WentDown(Key.MouseLeft));
    }

    [Fact]
    public void Each_finger_goes_through_its_phases_and_the_first_is_also_the_mouse()
    {
        using TestGame game = new();
        game.Devices.FingerDown(new Vector2(10, 10), finger: 7);
        game.Devices.FingerDown(new Vector2(90, 90), finger: 8);
        game.Devices.FingerUp(new Vector2(90, 90), finger: 8);
        game.Step();
        // Finger 8 has already left, but it is still shown as Began first; its Ended follows in
        // the next frame, so no touch skips a phase.
        Assert.Equal([TouchPhase.Began, TouchPhase.Began], Phases());
        Assert.True(Input.WentDown(Key.MouseLeft));

        game.Devices.FingerMove(new Vector2(15, 10), finger: 7);
        game.Step();
        Assert.Equal([TouchPhase.Moved, TouchPhase.Ended], Phases());
        Assert.Equal(
            (new Vector2(15, 10), true, InputFamily.Touch),
            (Input.MousePosition, Input.IsHeld(Key.MouseLeft), Input.Family));

        // The ended touch has dropped out, and finger 7 is Stationary because it did not move.
        game.Step();
        Assert.Equal([TouchPhase.Stationary], Phases());

        static IEnumerable<TouchPhase> Phases() => Input.Touches.ToArray().Select(touch => touch.Phase);
    }

    [Fact]
    public void In_the_touch_family_the_mouse_is_a_finger()
    {
        using TestGame game = new(new TestOptions { Input = InputFamily.Touch });
        game.Devices.MoveMouseTo(new Vector2(30, 40));
        game.Devices.Hold(Key.MouseLeft);
        game.Step();

        // The motion is zero on first contact, although the mouse moved to this place in the same
        // frame.
        Assert.Equal(new Touch(0, TouchPhase.Began, new Vector2(30, 40), Vector2.Zero), Input.Touches[0]);
        Assert.Equal(InputFamily.Touch, Input.Family);
    }

    [Fact]
    public void A_locked_cursor_reports_the_centre_and_its_motion()
    {
        using TestGame game = new();
        Cursor.Mode = CursorMode.Locked;
        game.Devices.MoveMouseTo(new Vector2(20, 0));
        game.Devices.Hold(Key.A);
        game.Step();

        // The position stays at the middle of a 1280 by 720 picture, while the axis still carries
        // the motion of 20.
        Assert.Equal(
            (new Vector2(640, 360), 20f, -1f),
            (Input.MousePosition, Input.Axis(DeviceAxis.MouseX), Input.Axis("Horizontal")));
    }
}
