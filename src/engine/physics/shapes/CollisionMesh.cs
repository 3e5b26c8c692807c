/*
 * Boils a mesh down to its distinct corners and the triangles that have an area, so that shapes
 * can test hulls and faces in unscaled mesh space.
 */
using System.Runtime.CompilerServices;

namespace Grimwick.Engine;

/// <summary>A mesh's corners and triangles, without the copies that drawing needs at hard edges.</summary>
internal sealed class CollisionMesh
{
    /// <summary>
    /// An entry lives as long as its mesh and is not rebuilt, so later changes to the mesh don't
    /// show here.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, CollisionMesh> Known = [];

    private CollisionMesh(Mesh mesh)
    {
        Vector3[] positions = mesh.Positions;
        Corners = [.. positions.Distinct()];
        Triangles = [.. mesh.SubMeshes.SelectMany(corners => corners.Chunk(3))
            .Select(face => new Triangle(positions[face[0]], positions[face[1]], positions[face[2]]))
            .Where(triangle => triangle.Normal != Vector3.Zero)];
        // Aggregate without a seed throws on an empty array, so a mesh without corners keeps
        // default bounds and middle. Farthest needs at least one corner.
        if (Corners.Length == 0)
            return;
        Bounds = mesh.Bounds;
        Middle = Corners.Aggregate(Vector3.Add) / Corners.Length;
    }

    public Vector3[] Corners { get; }

    public Triangle[] Triangles { get; }

    public Bounds Bounds { get; }

    public Vector3 Middle { get; }

    public static CollisionMesh Of(Mesh mesh) => Known.GetValue(mesh, static found => new CollisionMesh(found));

    public Vector3 Farthest(Vector3 direction)
    {
        (Vector3 best, float most) = (Corners[0], float.NegativeInfinity);
        foreach (Vector3 corner in Corners)
        {
            float reach = Vector3.Dot(corner, direction);
            if (reach > most)
                (best, most) = (corner, reach);
        }

        return best;
    }
}
