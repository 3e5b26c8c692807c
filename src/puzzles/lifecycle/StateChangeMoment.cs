namespace Quelt.Puzzles;

/// <summary>When a change of a puzzle's state counts.</summary>
public enum StateChangeMoment
{
    Null = -1,
    Immediate = 0,

    /// <summary>Once the visual object has finished moving.</summary>
    OnVisualObjectComplete = 1,
}
