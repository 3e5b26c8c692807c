/*
 * The shape that a marker's matrix places; Mesh alone needs a mesh.
 */
namespace Grimwick.Engine;

public enum MarkerShape
{
    Line,
    Cube,
    Sphere,
    Mesh,
}
