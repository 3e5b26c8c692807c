namespace Grimwick.Engine;

/// <summary>
/// Triangles, in one list of corners for each material slot. A triangle's front is the side from which its corners run
/// clockwise: the side that <c>Cross(b - a, c - a)</c> points to. A mesh never changes once it is made.
/// </summary>
public sealed class Mesh : Asset
{
    /// <param name="uvs">(0, 0) is a texture's bottom left corner. May be empty.</param>
    /// <param name="subMeshes">For each material slot, three vertex numbers a triangle.</param>
    /// <exception cref="ArgumentException">The lists do not fit together.</exception>
    public Mesh(Vector3[] positions, Vector3[] normals, Vector2[] uvs, params int[][] subMeshes)
    {
        if (normals.Length != positions.Length || (uvs.Length != 0 && uvs.Length != positions.Length))
            throw new ArgumentException("a mesh needs one normal and one texture position for each vertex");
        if (subMeshes.Any(corners => corners.Length % 3 != 0 || corners.Any(corner => (uint)corner >= positions.Length)))
            throw new ArgumentException("a mesh's triangles must each name three of its vertices");
        (Positions, Normals, Uvs, SubMeshes) = (positions, normals, uvs, subMeshes);
        if (positions.Length > 0)
            Bounds = Bounds.Spanning(positions.Aggregate(Vector3.Min), positions.Aggregate(Vector3.Max));
    }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    public Vector2[] Uvs { get; }

    public int[][] SubMeshes { get; }

    public Bounds Bounds { get; }

    /// <summary>Empty, or a tint for each vertex that multiplies the material's colour: a cheap way to darken corners.</summary>
    [RunTime]
    public Color[] Colors { get; init; } = [];

    /// <summary>Empty, or for each vertex the bones that move it.</summary>
    [RunTime]
    public BoneWeight[] BoneWeights { get; init; } = [];

    /// <summary>
    /// None, or a plainer form of the same slots and bones, drawn where the mesh stands small in the picture and for its
    /// shadow: a detailed figure across a room would otherwise cost more to draw than the walls behind it.
    /// </summary>
    /// <exception cref="ArgumentException">The forms have different numbers of slots.</exception>
    [RunTime]
    public Mesh? Coarser
    {
        get;
        init
        {
            if (value is not null && value.SubMeshes.Length != SubMeshes.Length)
                throw new ArgumentException("a mesh's coarser form needs as many slots as the mesh");
            field = value;
        }
    }
}
