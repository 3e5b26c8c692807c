namespace ZentheEngine.Interpolations;

public enum LoopTypes
{
    /// <summary>Each pass runs from the start to the end.</summary>
    Restart,

    /// <summary>The two ends change places after each pass.</summary>
    Reverse,
}
