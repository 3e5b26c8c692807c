namespace Grimwick.Game;

/// <summary>How a texture lies on a shape.</summary>
public enum Mapping
{
    /// <summary>One unit a metre, with u along the grain, so that a material looks the same on shapes of any size.</summary>
    Metres,

    /// <summary>One picture over the broad side, as seen from the front (-z), from above or from the right.</summary>
    Face,

    /// <summary>One picture wrapped round a turned shape, with its middle to the front.</summary>
    Around,
}
