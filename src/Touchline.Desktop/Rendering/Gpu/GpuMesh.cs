/*
 * Holds a mesh's vertices, part indices and optional bone weights in OpenGL buffers, tied together
 * by one vertex array. The constructor uploads them in the order that PartLayout gives. Draw sends
 * the vertices again if the mesh's revision has changed, then points the per-copy attributes into
 * the caller's buffer and draws one part. Indices and bone weights are uploaded only once, so a
 * new revision must keep the mesh's parts and skin as they were.
 */
using Silk.NET.OpenGL;

namespace Touchline.Desktop;

/// <summary>Where one copy of a mesh stands, and its colour, as the shader reads them.</summary>
internal readonly record struct MeshCopy(Matrix4x4 Matrix, Rgba Tint);

/// <summary>The buffers of a mesh. Every draw is an instanced one, even of a single copy.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Slots 6 to 10 read a MeshCopy as five runs of four floats: the matrix's four rows, then the
    /// tint.
    /// </summary>
    private const uint BonePairSlot = 4, BoneShareSlot = 5, CopySlot = 6, CopySlots = 5;

    /// <summary>The floats of each field of a <see cref="Vertex"/>, in order.</summary>
    private static readonly int[] VertexFields = [3, 3, 2, 4];

    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly uint _layout, _vertices, _indices, _skin;
    private readonly int[] _partStarts;
    private readonly PartLayout _parts;
    /// <summary>
    /// Kept between uploads so that Arrange can refill it; it stays null while the mesh's own order
    /// is kept.
    /// </summary>
    private Vertex[]? _arranged;
    private int _revision;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _mesh, _revision) = (gl, mesh, mesh.Revision);
        _layout = gl.GenVertexArray();
        // The vertex array records the element buffer bound while it is current, so it must be
        // bound before the indices are filled.
        gl.BindVertexArray(_layout);
        _parts = PartLayout.Of(mesh);
        _indices = Fill<int>(BufferTargetARB.ElementArrayBuffer, _parts.Indices);
        // Each part starts where the lengths before it add up to: parts of 6, 9 and 3 indices
        // start at 0, 6 and 15.
        _partStarts = [.. mesh.Parts.Select((_, index) => mesh.Parts.Take(index).Sum(part => part.Length))];

        _vertices = Fill<Vertex>(BufferTargetARB.ArrayBuffer, _parts.Arrange(mesh.Vertices, ref _arranged));
        // The offset grows by the field just set up: 3, 3, 2 and 4 floats start at bytes 0, 12, 24
        // and 32.
        for (int slot = 0, offset = 0; slot < VertexFields.Length; offset += VertexFields[slot++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)slot);
            PointAtFloats((uint)slot, VertexFields[slot], sizeof(Vertex), offset);
        }
        if (mesh.Skin is { } skin)
        {
            BoneWeights[]? arranged = null;
            _skin = Fill<BoneWeights>(BufferTargetARB.ArrayBuffer, _parts.Arrange(skin, ref arranged));
            gl.EnableVertexAttribArray(BonePairSlot);
            gl.EnableVertexAttribArray(BoneShareSlot);
            // The integer form of the call hands bone numbers to the shader as integers, not
            // converted to floats; the share follows 8 bytes in.
            gl.VertexAttribIPointer(BonePairSlot, 2, VertexAttribIType.Int, (uint)sizeof(BoneWeights), null);
            PointAtFloats(BoneShareSlot, 1, sizeof(BoneWeights), 2 * sizeof(int));
        }
        for (uint slot = CopySlot; slot < CopySlot + CopySlots; slot++)
        {
            gl.EnableVertexAttribArray(slot);
            // A divisor of 1 moves these attributes on once per copy instead of once per vertex.
            gl.VertexAttribDivisor(slot, 1);
        }
    }

    /// <summary>Draws a part once for each of <paramref name="count"/> entries of a buffer of <see cref="MeshCopy"/>s.</summary>
    public void Draw(int part, uint copies, int first, int count)
    {
        _gl.BindVertexArray(_layout);
        if (_revision != _mesh.Revision)
        {
            _revision = _mesh.Revision;
            _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
            _gl.BufferData<Vertex>(
                BufferTargetARB.ArrayBuffer, _parts.Arrange(_mesh.Vertices, ref _arranged), BufferUsageARB.DynamicDraw);
        }
        // An attribute pointer captures the buffer bound when it is set, so the copies must be
        // bound after any upload of vertices and before the loop.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, copies);
        for (int row = 0; row < CopySlots; row++)
            PointAtFloats(CopySlot + (uint)row, 4, sizeof(MeshCopy), first * sizeof(MeshCopy) + row * sizeof(Vector4));
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)_mesh.Parts[part].Length,
            DrawElementsType.UnsignedInt,
            (void*)(_partStarts[part] * sizeof(int)),
            (uint)count);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        // Without a skin _skin is 0, a name that OpenGL ignores when deleting.
        _gl.DeleteBuffers([_vertices, _indices, _skin]);
    }

    private uint Fill<T>(BufferTargetARB target, ReadOnlySpan<T> items) where T : unmanaged
    {
        uint buffer = _gl.GenBuffer();
        _gl.BindBuffer(target, buffer);
        _gl.BufferData(target, items, BufferUsageARB.StaticDraw);
        return buffer;
    }

    private void PointAtFloats(uint slot, int floats, int stride, int offset) =>
        _gl.VertexAttribPointer(slot, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
}
