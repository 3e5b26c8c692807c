namespace ZentheEngine;

/// <summary>What a timer's label shows.</summary>
public enum TimerType
{
    /// <summary>Whole seconds.</summary>
    Timer,

    /// <summary>A percentage, which counts up also when the bar runs down.</summary>
    ProgressBar,
}
