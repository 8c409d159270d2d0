using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Touchline.Desktop;

/// <summary>
/// A corner of a spectator in a sheet of the crowd, in half the room of a <see cref="Vertex"/>: his colours are painted in, and
/// what the shader needs to sway him, his temper and the height of his feet, stands where a texture point would.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct CrowdVertex(Vector3 Position, uint Normal, uint Sway, uint Colour)
{
    /// <summary>The colour is stored at half strength, so that a shade brighter than white survives in a byte.</summary>
    public const float ColourScale = 2;

    /// <summary>
    /// The metres from his upright axis that a flat figure's corner may lie, which its vertex stores a share of; the shader
    /// knows it too.
    /// </summary>
    public const float CardReach = 0.5f;

    public static CrowdVertex Of(Vector3 position, Vector3 normal, float temper, float feet, Rgba colour) =>
        new(position, PackSigned(normal), PackHalves(temper, feet), PackColour(colour));

    private static uint PackSigned(Vector3 unit)
    {
        static uint Byte(float value) => (uint)(byte)(sbyte)MathF.Round(Math.Clamp(value, -1, 1) * 127);
        return Byte(unit.X) | Byte(unit.Y) << 8 | Byte(unit.Z) << 16;
    }

    private static uint PackHalves(float first, float second) =>
        BitConverter.HalfToUInt16Bits((Half)first) | (uint)BitConverter.HalfToUInt16Bits((Half)second) << 16;

    private static uint PackColour(Rgba colour)
    {
        static uint Byte(float value) => (uint)MathF.Round(Math.Clamp(value / ColourScale, 0, 1) * 255);
        return Byte(colour.R) | Byte(colour.G) << 8 | Byte(colour.B) << 16 | 255u << 24;
    }
}

/// <summary>The buffers of one level of detail of the crowd's blocks, drawn in runs of their indices.</summary>
internal sealed unsafe class GpuCrowd : IDisposable
{
    private const uint CopySlot = 6, CopySlots = 5;

    private readonly GL _gl;
    private readonly uint _layout, _vertices, _indices;

    /// <summary>Makes room for so many vertices and indices, which are then written a stretch at a time.</summary>
    public GpuCrowd(GL gl, int vertices, int indices)
    {
        _gl = gl;
        _layout = gl.GenVertexArray();
        gl.BindVertexArray(_layout);
        (_indices, _vertices) = (gl.GenBuffer(), gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(indices * sizeof(int)), null, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(
            BufferTargetARB.ArrayBuffer, (nuint)(vertices * sizeof(CrowdVertex)), null, BufferUsageARB.StaticDraw);
        uint stride = (uint)sizeof(CrowdVertex);
        Point(0, 3, VertexAttribPointerType.Float, normalized: false, stride, 0);
        Point(1, 3, VertexAttribPointerType.Byte, normalized: true, stride, 12);
        Point(2, 2, VertexAttribPointerType.HalfFloat, normalized: false, stride, 16);
        Point(3, 4, VertexAttribPointerType.UnsignedByte, normalized: true, stride, 20);
        for (uint slot = CopySlot; slot < CopySlot + CopySlots; slot++)
        {
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribDivisor(slot, 1);
        }
    }

    /// <summary>
    /// Whether its figures are flat ones that turn to the eye, stored as <see cref="CrowdVertex.CardReach"/> tells.
    /// </summary>
    public bool FacesEye { get; init; }

    /// <summary>Writes vertices and indices from the given places on.</summary>
    public void Write(int firstVertex, ReadOnlySpan<CrowdVertex> vertices, int firstIndex, ReadOnlySpan<int> indices)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferSubData(BufferTargetARB.ArrayBuffer, firstVertex * sizeof(CrowdVertex), vertices);
        _gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, firstIndex * sizeof(int), indices);
    }

    /// <summary>Draws <paramref name="count"/> indices from <paramref name="first"/> on, placed by a copy in a buffer.</summary>
    public void Draw(uint copies, int copy, int first, int count)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, copies);
        for (int row = 0; row < CopySlots; row++)
        {
            _gl.VertexAttribPointer(CopySlot + (uint)row, 4, VertexAttribPointerType.Float, false, (uint)sizeof(MeshCopy),
                (void*)(copy * sizeof(MeshCopy) + row * sizeof(Vector4)));
        }
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)), 1);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices]);
    }

    private void Point(uint slot, int size, VertexAttribPointerType type, bool normalized, uint stride, int offset)
    {
        _gl.EnableVertexAttribArray(slot);
        _gl.VertexAttribPointer(slot, size, type, normalized, stride, (void*)offset);
    }
}
