namespace Grimwick.Engine;

/// <summary>One shape that a <see cref="MarkerPen"/> was asked for.</summary>
/// <param name="ToWorld">Places a line from 0 to 1 along z, a cube of side 1, a sphere of radius 1, or a mesh.</param>
public readonly record struct Marker(MarkerShape Shape, Matrix4x4 ToWorld, Color Color, bool IsWire, Mesh? Mesh = null);
