/*
 * Holds one mesh on the graphics card and draws it slot by slot. The private constructor makes and
 * binds a vertex array, uploads the corner indices and then the positions; the public one adds the
 * other attributes while that array is still bound. The vertex array remembers these bindings, so
 * Draw has only to bind it and pick a range of indices. Buffers are found again by the order in
 * which they were made.
 */
using Silk.NET.OpenGL;

namespace Grimwick.Desktop;

/// <summary>A mesh's buffers. The attributes are numbered as "surface.vert" reads them.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly List<uint> buffers = [];
    private readonly PrimitiveType primitive;
    /// <summary>
    /// Running totals of the slots' lengths, one entry more than there are slots. Slots of 6 and 9
    /// corners give 0, 6, 15, so slot 1 runs from 6 up to 15.
    /// </summary>
    private readonly int[] slotStarts = [0];

    public GpuMesh(GL gl, Mesh mesh) : this(gl, PrimitiveType.Triangles, mesh.Positions, mesh.SubMeshes)
    {
        Attribute(1, mesh.Normals);
        Attribute(2, mesh.Uvs);
        HasBones = mesh.BoneWeights.Length == mesh.Positions.Length;
        if (mesh.Colors.Length == mesh.Positions.Length)
            Attribute(3, mesh.Colors);
        if (HasBones)
            Attribute(4, Array.ConvertAll(mesh.BoneWeights, by => new Vector3(Bone(by.First), Bone(by.Second), by.Blend)));

        // Holds a number outside the range at its nearest end, so that the shader gets no index
        // past MostBones - 1.
        static int Bone(int number) => Math.Clamp(number, 0, SkinnedMeshRenderer.MostBones - 1);
    }

    /// <summary>
    /// The vertex array must be bound before the upload, because the index buffer's binding is
    /// stored in it.
    /// </summary>
    private GpuMesh(GL gl, PrimitiveType primitive, Vector3[] positions, int[][] slots)
    {
        (this.gl, this.primitive) = (gl, primitive);
        layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        Upload(BufferTargetARB.ElementArrayBuffer, slots.SelectMany(corners => corners).ToArray());
        Attribute(0, positions);
        foreach (int[] corners in slots)
            slotStarts = [.. slotStarts, slotStarts[^1] + corners.Length];
    }

    public bool HasBones { get; }

    /// <summary>A line between each two points.</summary>
    public static GpuMesh Lines(GL gl, Vector3[] ends) =>
        new(gl, PrimitiveType.Lines, ends, [[.. Enumerable.Range(0, ends.Length)]]);

    public void Draw(int slot = 0)
    {
        gl.BindVertexArray(layout);

        // The colour of vertices that have none.
        gl.VertexAttrib4(3, 1f, 1f, 1f, 1f);
        (int start, int end) = (slotStarts[slot], slotStarts[slot + 1]);
        // With a buffer bound, the pointer is an offset in bytes: a slot that starts at index 6
        // begins at byte 24.
        gl.DrawElements(primitive, (uint)(end - start), DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)));
    }

    /// <summary>For a mesh that was made with texture positions and colours: new values for all its vertices.</summary>
    public void Replace(Vector3[] positions, Vector3[] normals, Color[] colors)
    {
        // The indices and texture positions stay, so the new arrays must still reach every vertex
        // that the indices name.
        Refill(0, positions);
        Refill(1, normals);
        Refill(3, colors);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        buffers.ForEach(gl.DeleteBuffer);
    }

    // The corners' buffer comes first, then one for each attribute.
    private void Refill<T>(int attribute, T[] values)
        where T : unmanaged
    {
        // The attribute keeps pointing at the same buffer object, so new contents need no new
        // pointer. An attribute skipped as empty would have moved the later ones down by one.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[attribute + 1]);
        gl.BufferData<T>(BufferTargetARB.ArrayBuffer, values, BufferUsageARB.StreamDraw);
    }

    private void Attribute<T>(uint number, T[] values) where T : unmanaged
    {
        if (values.Length == 0)
            return;
        Upload(BufferTargetARB.ArrayBuffer, values);
        gl.EnableVertexAttribArray(number);
        // The component count comes from the type's size: a Vector3 has 12 bytes, hence 3 floats.
        // The pointer takes the buffer bound just now, so the upload must come first.
        gl.VertexAttribPointer(number, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
    }

    private void Upload<T>(BufferTargetARB target, T[] values) where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData<T>(target, values, BufferUsageARB.StaticDraw);
    }
}
