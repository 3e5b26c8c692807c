namespace Grimwick.PuzzleKit;

/// <summary>Switches the first-person character on and off, and walks it in each physics step.</summary>
public sealed class Character_Vq : KitComponent
{
    /// <summary>The name that the rest of the kit finds the character by.</summary>
    public const string ObjectName = "Character";

    public characterMovement_Vq? charaMovement;

    /// <summary>False for touch. The character has its own copy of the input family.</summary>
    public bool b_DesktopInputs = true;

    public bool b_Joystick;

    /// <summary>The character looks and walks.</summary>
    public bool b_IsActivated = true;

    public bool bool_ActivateCharacter() => Switch(true);

    public bool bool_DeactivateCharacter() => Switch(false);

    protected override void OnFirstRun()
    {
        if (b_DesktopInputs)
            Input.ResetAxes();
        charaMovement = Get<characterMovement_Vq>();
    }

    protected override void OnStep()
    {
        if (b_IsActivated)
            charaMovement.OrNull()?.charaGeneralMovementController();
    }

    private bool Switch(bool on)
    {
        b_IsActivated = on;

        // The look stick's parent holds all the touch controls.
        if (!Manager.b_DesktopInputs)
            Get<characterMovement_Vq>()?.mobileToystickController.OrNull()?.Owner.Parent?.SetActive(on);
        return true;
    }

    // Scenes may set this; nothing reads it.
    public bool mouseWaitUnitlFirstMouseMove = true;
}
