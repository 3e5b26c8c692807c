namespace Grimwick.PuzzleKit;

/// <summary>Switches the kit to whichever device the player used last. It sits beside the manager.</summary>
public sealed class InputFamilyFollower : KitComponent
{
    private InputFamily? followed;

    protected override void OnFirstRun() => OnFrame();

    protected override void OnFrame()
    {
        if (followed == Input.Family)
            return;
        bool wasTouch = followed == InputFamily.Touch;
        followed = Input.Family;
        switch (followed)
        {
            case InputFamily.Mouse:
                Manager.Zq_SwitchPuzzleInputsToKeyboardAndMouse(true);
                break;
            case InputFamily.Gamepad:
                Manager.Zq_SwitchPuzzleInputsToGamepad(true);
                break;
            case InputFamily.Touch:
                Manager.Zq_SwitchPuzzleInputsToMobile();
                break;
        }

        // A finger entered the puzzle without freeing the cursor, which the new device needs.
        if (wasTouch && Manager.currentPuzzleWithNoFocus.OrNull() is { b_FocusActivated: true })
            Manager.bool_changeLockStateConfined();
    }
}
