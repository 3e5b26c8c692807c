namespace Grimwick.Engine;

/// <summary>
/// The motions that a rigid body may not make. Positions count along the world's axes and rotations about the body's own, so
/// <c>[Position, RotationX, RotationY]</c> hinges a dial on its z axis however it is mounted.
/// </summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}
