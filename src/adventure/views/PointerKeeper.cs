namespace Grimwick.Adventure;

/// <summary>
/// Sees to it that the player has a pointer wherever the framework's buttons show, whatever a puzzle left behind.
/// </summary>
public sealed class PointerKeeper : Component
{
    protected override void OnAfterFrame()
    {
        Get<PadPointer>()?.Enabled = Systems.Hud && Systems.PadPointer;
        if (Systems.Hud && (Systems.Movement || GameFlow.IsPaused))
            (Cursor.Mode, Cursor.Visible) = (CursorMode.Free, Input.Family == InputFamily.Mouse);
    }
}
