namespace Grimwick.Engine;

/// <summary>
/// The root of a tree of widgets, as large as the screen. It is at least 1280 by 720 units: a window of another shape adds
/// units in one direction, so that nothing is ever cut off.
/// </summary>
public sealed class Canvas : Component
{
    public static Vector2 DesignSize => new(1280, 720);

    public static float PixelsPerUnit => MathF.Max(MathF.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y), 0.001f);

    /// <summary>Higher ones are drawn later and pointed at first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Off for a heads-up display: keys and gamepad then leave its controls alone.</summary>
    public bool TakesFocus { get; set; } = true;
}
