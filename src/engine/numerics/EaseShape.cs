namespace Grimwick.Engine;

/// <summary>The standard curves of easing. <see cref="EaseShapes"/> has their formulas.</summary>
public enum EaseShape
{
    Quad,
    Cubic,
    Quart,
    Quint,
    Sine,
    Expo,
    Circ,
    Elastic,
    Back,
    Bounce,
}
