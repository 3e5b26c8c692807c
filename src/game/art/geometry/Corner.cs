namespace Grimwick.Game;

/// <summary>A vertex of a mesh in the making.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv)
{
    public Color Tint { get; init; } = Color.White;
}
