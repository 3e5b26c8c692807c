namespace Grimwick.Engine;

/// <summary>The primary pointer: the mouse, the first finger, or the <see cref="PadPointer"/> with the south button.</summary>
public static class Pointer
{
    /// <summary>Pixels from the bottom left.</summary>
    public static Vector2 Position => Primary.Position;

    /// <summary>The movement in this frame. A finger that lands has not moved.</summary>
    public static Vector2 Delta => Primary.Delta;

    public static bool WentDown => Primary.WentDown;

    public static bool IsHeld => Primary.IsHeld;

    public static bool WentUp => Primary.WentUp;

    /// <summary>
    /// False with no finger on the screen, and on the gamepad while its pointer is off or a page has the focus.
    /// </summary>
    public static bool IsPresent => Primary.IsPresent;

    /// <summary>Whether the gamepad is steering the pointer in this frame.</summary>
    public static bool IsPad => Primary.Id == PointerEvent.Pad;

    /// <summary>As the frame began, so that a click which closes a page does not also reach the scene behind it.</summary>
    public static bool IsOverWidget => World.Shared<PointerRouter>().PrimaryIsOverWidget;

    private static PointerSample Primary => World.Shared<PointerRouter>().Primary;
}
