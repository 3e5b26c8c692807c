namespace ZentheEngine.Interpolations;

public enum RotationModes
{
    /// <summary>Eases the quaternion's four components. The result is not normalised.</summary>
    Fast,

    /// <summary>Eases the Euler angles, each 0 to 360: a turn from 350 to 10 degrees goes the long way.</summary>
    Around360,
}
