namespace Quelt.Puzzles;

public enum DraggableState
{
    /// <summary>Never grabbed.</summary>
    none = 0,
    Idle = 1,
    Dragged = 2,

    /// <summary>Let go, and on its way to its place.</summary>
    Returning = 3,
}
