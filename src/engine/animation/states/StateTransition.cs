namespace Grimwick.Engine;

public sealed class StateTransition
{
    /// <summary>The states that it leads out of; empty for every other state.</summary>
    public List<string> From { get; set; } = [];

    public string To { get; set; } = "";

    /// <summary>All must hold.</summary>
    public List<ParameterTest> When { get; set; } = [];

    /// <summary>How much of its clip the state must have played first: 1 is all of it.</summary>
    public float After { get; set; }

    /// <summary>Seconds in which the one state gives way to the other.</summary>
    public float Fade { get; set; } = 0.25f;
}
