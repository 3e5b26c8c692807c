namespace Grimwick.PuzzleKit;

/// <summary>On the touch canvas: hands its sticks to the character and passes its pointer events on.</summary>
public sealed class canvasMobileConnect_Vq : Component
{
    public characterMovement_Vq? currentCharacter;

    /// <summary>The look stick.</summary>
    public VirtualController_Vq? virtualJoystick;

    public VirtualController_Vq? virtualJoystickLeftStickToMove;

    /// <summary>Looks for the character by name while there is none.</summary>
    public bool alwaysFindCharacter = true;

    private characterMovement_Vq? Walker => currentCharacter = currentCharacter.OrNull()
        ?? (alwaysFindCharacter ? Find.Named(Character_Vq.ObjectName)?.Get<characterMovement_Vq>() : null);

    public void initializedCanvasMobile()
    {
        if (Walker is not { } walker)
            return;
        (walker.mobileToystickController, walker.mobileLeftJoystickToMove) = (virtualJoystick, virtualJoystickLeftStickToMove);
        walker.StopMoving();
        walker.pointerUp();
    }

    public void F_pointerDrag() => Walker?.pointerDrag();

    public void F_pointerUp() => Walker?.pointerUp();

    public void F_pointerDrag_MoveWithLeftStick() => Walker?.pointerDrag_MoveWithLeftStick();

    public void F_pointerUp_MoveWithLeftStick() => Walker?.pointerUp_MoveWithLeftStick();

    public void F_MoveForward() => Walker?.MoveForward();

    public void F_MoveBackward() => Walker?.MoveBackward();

    public void F_MoveLeft() => Walker?.MoveLeft();

    public void F_MoveRight() => Walker?.MoveRight();

    public void F_StopMoving() => Walker?.StopMoving();

    protected override void OnFirstRun() => initializedCanvasMobile();

    // Scenes may set these; nothing reads them.
    public SceneObject? canvas_Mobile;
    public SceneObject? grp_LeftButtonsMove;
}
