namespace Grimwick.Engine;

public enum CursorMode
{
    Free,

    /// <summary>Hidden and held at the screen's centre; only its motion counts.</summary>
    Locked,

    /// <summary>Kept inside the window.</summary>
    Confined,
}
