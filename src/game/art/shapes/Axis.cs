namespace Grimwick.Game;

/// <summary>Where the top of a turned shape points.</summary>
public enum Axis
{
    /// <summary>Up.</summary>
    Y,

    /// <summary>To the right.</summary>
    X,

    /// <summary>To the front (-z), out of a wall.</summary>
    Z,
}
