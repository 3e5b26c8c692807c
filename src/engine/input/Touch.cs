namespace Grimwick.Engine;

/// <summary>One finger in this frame. It keeps its number, the lowest that was free, until it lifts.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
