/*
 * Switches between mouse, gamepad and touch, or asks for a locked or confined cursor, and checks
 * what each leaves behind. A single test takes its starting state, action and expected state from
 * the rows. It sets the shared cursor and manager state, performs the action, waits a few frames
 * and compares cursor mode, both cursors, the manager's mouse flag and the position of the gamepad
 * cursor.
 */
using static Grimwick.PuzzleKit.Tests.Bench;

namespace Grimwick.PuzzleKit.Tests;

public sealed class CursorTests
{
    // Before each case the system cursor and the gamepad cursor are both shown.
    [Theory]
    [InlineData(CursorMode.Locked, "mouse", false, CursorMode.Locked, false, false, false)]
    [InlineData(CursorMode.Confined, "mouse, cursor hidden", false, CursorMode.Confined, false, false, true)]
    [InlineData(CursorMode.Confined, "pad", false, CursorMode.Confined, false, true, false)]
    [InlineData(CursorMode.Confined, "pad, cursor hidden", false, CursorMode.Confined, false, false, false)]
    [InlineData(CursorMode.Locked, "touch", false, CursorMode.Locked, false, false, true)]
    [InlineData(CursorMode.Free, "mouse", false, CursorMode.Free, true, true, false)]
    [InlineData(CursorMode.Confined, "lock, never locking", true, CursorMode.Confined, true, false, false)]
    [InlineData(CursorMode.Confined, "lock on touch", true, CursorMode.Confined, true, true, true)]
    [InlineData(CursorMode.Locked, "confine on touch", true, CursorMode.Locked, true, true, false)]
    public void Each_input_family_leaves_the_cursors_as_the_cursor_mode_needs(
        CursorMode before, string action, bool mouseLookBefore, CursorMode mode, bool visible, bool padCursor, bool mouseLook)
    {
        using TestGame game = Start("");
        Zq_GlobalPuzzleManager_Vq manager = Manager;
        JoystickReticule_Vq pad = manager.FetchGamepadCursor()!;
        (Cursor.Mode, Cursor.Visible, manager.mouseWaitUntilFirstMouseMove) = (before, true, mouseLookBefore);
        game["PadCursor"].SetActive(true);
        // A point away from the centre makes it visible whether the action moves the gamepad
        // cursor to the middle.
        pad.newPosition(100, 100);
        switch (action)
        {
            // Both names share a branch, and the comparison inside it passes true just for the
            // plain name, which asks for a shown cursor.
            case "mouse" or "mouse, cursor hidden":
                manager.Zq_SwitchPuzzleInputsToKeyboardAndMouse(action == "mouse");
                break;
            case "pad" or "pad, cursor hidden":
                manager.Zq_SwitchPuzzleInputsToGamepad(action == "pad");
                break;
            case "touch":
                manager.Zq_SwitchPuzzleInputsToMobile();
                break;
            case "lock, never locking":
                // With automatic locking off, a request to lock keeps the mode at Confined but
                // still hides the gamepad cursor and clears the mouse flag.
                manager.b_AutoLockCursorWhenGameStarts = false;
                manager.bool_changeLockStateLock();
                break;
            case "lock on touch" or "confine on touch":
                manager.b_DesktopInputs = false;
                // These two are routines, so they have to be started on the manager and need
                // frames to run. Without desktop inputs neither changes the mode or the cursors;
                // the confining one still clears the mouse flag.
                manager.StartRoutine(action == "lock on touch" ? manager.changeLockStateLock() : manager.changeLockStateConfined(true));
                break;
        }

        game.Step(3);
        Assert.Equal((mode, visible, padCursor, mouseLook),
            (Cursor.Mode, Cursor.Visible, game["PadCursor"].IsActive, manager.mouseWaitUntilFirstMouseMove));
        // Showing the gamepad cursor puts it in the middle of the screen; after any other action
        // it is still at (100, 100).
        Assert.Equal(action == "pad" ? new Vector2(Screen.Width / 2, Screen.Height / 2) : new Vector2(100, 100), pad.Point);
    }
}
