namespace Grimwick.Engine;

/// <summary>How a force or a torque is meant.</summary>
public enum Push
{
    /// <summary>Acts throughout the next step; heavy bodies yield less.</summary>
    Force,

    /// <summary>Acts throughout the next step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once; heavy bodies yield less.</summary>
    Impulse,
}
