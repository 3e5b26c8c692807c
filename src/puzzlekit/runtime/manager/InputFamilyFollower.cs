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
    }
}
