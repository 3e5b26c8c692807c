/*
 * Moves the cursor between its locked, confined and free modes, and keeps it and the gamepad's
 * image in step with the input family. The public wrappers start the routines, which spread their
 * work over frames. Two flags hold the family, and the switch routines set them before they touch
 * any cursor. Those routines do not ask whether a puzzle is open: they take a confined cursor as
 * the sign of it.
 */
namespace Grimwick.PuzzleKit;

// In free play the cursor is locked; in a focus puzzle it is confined, and a gamepad gets its own. Touch leaves it alone.
public sealed partial class Zq_GlobalPuzzleManager_Vq
{
    /// <summary>False for the touch family.</summary>
    public bool b_DesktopInputs = true;

    /// <summary>
    /// Read together with b_DesktopInputs: true and true is the gamepad, true and false the
    /// keyboard and mouse, false and false touch.
    /// </summary>
    public bool b_Joystick;

    /// <summary>While false, the character ignores mouse look until the mouse has moved.</summary>
    public bool mouseWaitUntilFirstMouseMove = true;

    /// <summary>Locks the cursor when the manager is created.</summary>
    public bool b_LockStateWhenStart = true;

    /// <summary>Despite its name: while false, the cursor is never locked.</summary>
    public bool b_AutoLockCursorWhenGameStarts = true;

    public bool UsesGamepad => b_DesktopInputs && b_Joystick;

    public bool UsesKeyboard => b_DesktopInputs && !b_Joystick;

    public void Zq_SwitchPuzzleInputsToKeyboardAndMouse(bool b_showCursor) =>
        StartRoutine(Zq_I_SwitchPuzzleInputsToKeyboardAndMouse(b_showCursor));

    public void Zq_SwitchPuzzleInputsToGamepad(bool b_showCursor) => StartRoutine(Zq_I_SwitchPuzzleInputsToGamepad(b_showCursor));

    public void Zq_SwitchPuzzleInputsToMobile() => StartRoutine(Zq_I_SwitchPuzzleInputsToMobile());

    /// <summary>
    /// Returns true at once, with the routine's frame waits still to come, so a caller must not
    /// take the cursor as locked yet.
    /// </summary>
    public bool bool_changeLockStateLock()
    {
        StartRoutine(changeLockStateLock());
        return true;
    }

    public bool bool_changeLockStateConfined()
    {
        StartRoutine(changeLockStateConfined(true));
        return true;
    }

    public IEnumerator<Wait> changeLockStateLock()
    {
        if (!b_DesktopInputs)
            yield break;
        // Stays false when this routine ends; waitToInitMouseMovement or a switch of family sets
        // it back.
        mouseWaitUntilFirstMouseMove = false;
        yield return Wait.EndOfFrame;
        if (b_AutoLockCursorWhenGameStarts)
        {
            Cursor.Mode = CursorMode.Free;
            yield return Wait.EndOfFrame;
            Cursor.Mode = CursorMode.Locked;
            Cursor.Visible = false;
        }

        HideGamepadCursor();
    }

    public IEnumerator<Wait> changeLockStateConfined(bool b_showCursor)
    {
        // Cleared before the family is checked, so this happens on touch too, unlike in
        // changeLockStateLock.
        mouseWaitUntilFirstMouseMove = false;
        if (!b_DesktopInputs)
            yield break;
        yield return Wait.EndOfFrame;
        Cursor.Mode = CursorMode.Free;
        yield return Wait.EndOfFrame;
        Cursor.Mode = CursorMode.Confined;
        // Read only after both waits, so a switch between mouse and gamepad made meanwhile decides
        // which cursor appears.
        if (b_Joystick)
            yield return Wait.For(ShowGamepadCursor(b_showCursor));
        else
            Cursor.Visible = b_showCursor;
    }

    public IEnumerator<Wait> waitToInitMouseMovement()
    {
        yield return Wait.EndOfFrame;
        mouseWaitUntilFirstMouseMove = true;
    }

    public IEnumerator<Wait> Zq_I_SwitchPuzzleInputsToKeyboardAndMouse(bool b_showCursor)
    {
        (b_DesktopInputs, b_Joystick) = (true, false);
        HideBothCursors();
        // Outside a confined cursor both cursors stay as they are now, and the mouse look flag is
        // left alone.
        if (Cursor.Mode != CursorMode.Confined)
            yield break;
        Cursor.Visible = b_showCursor;
        mouseWaitUntilFirstMouseMove = true;
    }

    public IEnumerator<Wait> Zq_I_SwitchPuzzleInputsToGamepad(bool b_showCursor)
    {
        (b_DesktopInputs, b_Joystick) = (true, true);
        if (Cursor.Mode == CursorMode.Confined)
        {
            Cursor.Visible = false;
            yield return Wait.For(ShowGamepadCursor(b_showCursor));
        }
        else
        {
            HideBothCursors();
        }
    }

    public IEnumerator<Wait> Zq_I_SwitchPuzzleInputsToMobile()
    {
        (b_DesktopInputs, b_Joystick) = (false, false);
        HideBothCursors();
        mouseWaitUntilFirstMouseMove = true;
        yield break;
    }

    public void HideGamepadCursor() => FetchGamepadCursorImage()?.Owner.SetActive(false);

    /// <summary>A free cursor is not the kit's to hide.</summary>
    private void HideBothCursors()
    {
        if (Cursor.Mode == CursorMode.Free)
            return;
        Cursor.Visible = false;
        // A locked cursor hides the image even where the canvas has no JoystickReticule_Vq; a
        // confined one needs that component.
        if (Cursor.Mode == CursorMode.Locked || FetchGamepadCursor() is not null)
            HideGamepadCursor();
    }

    private IEnumerator<Wait> ShowGamepadCursor(bool show)
    {
        if (FetchGamepadCursor() is not { } cursor)
            yield break;
        Transform? image = FetchGamepadCursorImage();
        if (show)
        {
            // Centres the cursor, at 960 and 540 on a 1920 by 1080 screen, a frame before the
            // image is switched on. Hiding skips both the move and the wait.
            cursor.newPosition(Screen.Width / 2, Screen.Height / 2);
            yield return Wait.EndOfFrame;
        }

        image?.Owner.SetActive(show);
    }
}
