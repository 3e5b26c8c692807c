namespace ZentheEngine;

/// <summary>How a finger gives a direction.</summary>
public enum MobileInput
{
    /// <summary>By a swipe of more than a fifth of the screen's height.</summary>
    SWIP,

    /// <summary>By a tap on the left or right half of the screen.</summary>
    TAP,
}
