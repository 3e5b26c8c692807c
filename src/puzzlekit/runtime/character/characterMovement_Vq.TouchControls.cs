namespace Grimwick.PuzzleKit;

// What the touch canvas calls.
public sealed partial class characterMovement_Vq
{
    /// <summary>The look stick.</summary>
    public VirtualController_Vq? mobileToystickController;

    public VirtualController_Vq? mobileLeftJoystickToMove;

    /// <summary>On touch the move stick walks. While false, the direction buttons do.</summary>
    public bool b_MobileMovement_Stick = true;

    // The direction button that is held; never more than one.
    public bool b_MoveForward, b_MoveBackward, b_MoveLeft, b_MoveRight;

    public void pointerDrag() => mobileToystickController?.Follow();

    public void pointerUp() => mobileToystickController?.Release();

    public void pointerDrag_MoveWithLeftStick() => mobileLeftJoystickToMove?.Follow();

    public void pointerUp_MoveWithLeftStick() => mobileLeftJoystickToMove?.Release();

    public void MoveForward() => Hold(forward: true);

    public void MoveBackward() => Hold(backward: true);

    public void MoveLeft() => Hold(left: true);

    public void MoveRight() => Hold(right: true);

    public void StopMoving()
    {
        Hold();
        smoothStart = 0;
    }

    private void Hold(bool forward = false, bool backward = false, bool left = false, bool right = false) =>
        (b_MoveForward, b_MoveBackward, b_MoveLeft, b_MoveRight) = (forward, backward, left, right);
}
