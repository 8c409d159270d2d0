using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Touchline.Lab;

/// <summary>
/// Counts the draw calls of the world and of the controls alike, and the triangles that they hand to OpenGL, by standing in
/// for OpenGL's functions. A software renderer spends most of a picture on its triangles, however few pixels they cover.
/// </summary>
public sealed partial class DrawCallCounter
{
    private const nint Triangles = 4;

    private readonly List<DrawFunction> _keptAlive = [];
    private int _count;
    private long _triangles;

    /// <summary>Fits every draw function: all take whole numbers, and a 64-bit callee ignores any that are left over.</summary>
    private delegate void DrawFunction(nint a, nint b, nint c, nint d, nint e, nint f, nint g);

    public nint Intercept(string name, nint address)
    {
        if (!DrawFunctionName().IsMatch(name))
            return address;
        var draw = Marshal.GetDelegateForFunctionPointer<DrawFunction>(address);
        var (corners, copies) = Arguments(name);
        DrawFunction counted = (a, b, c, d, e, f, g) =>
        {
            Interlocked.Increment(ref _count);
            if (a == Triangles && corners >= 0)
            {
                // Picked without an array, since a heap allocation on each draw would add collections to the times measured.
                nint At(int index) => index switch { 1 => b, 2 => c, 3 => d, 4 => e, _ => 1 };
                Interlocked.Add(ref _triangles, At(corners) / 3 * At(copies));
            }
            draw(a, b, c, d, e, f, g);
        };
        lock (_keptAlive)
            _keptAlive.Add(counted);
        return Marshal.GetFunctionPointerForDelegate(counted);
    }

    /// <summary>The calls since this was last asked.</summary>
    public int TakeCount() => Interlocked.Exchange(ref _count, 0);

    /// <summary>The triangles drawn since this was last asked.</summary>
    public long TakeTriangles() => Interlocked.Exchange(ref _triangles, 0);

    /// <summary>
    /// Where a draw function takes its counts of corners and of copies: -1 for one copy, and for corners a call of many draws,
    /// which is not counted.
    /// </summary>
    private static (int Corners, int Copies) Arguments(string name) => name switch
    {
        _ when name.StartsWith("glMulti", StringComparison.Ordinal) => (-1, -1),
        _ when name.StartsWith("glDrawRangeElements", StringComparison.Ordinal) => (3, -1),
        _ when name.StartsWith("glDrawArraysInstanced", StringComparison.Ordinal) => (2, 3),
        _ when name.StartsWith("glDrawArrays", StringComparison.Ordinal) => (2, -1),
        _ when name.StartsWith("glDrawElementsInstanced", StringComparison.Ordinal) => (1, 4),
        _ => (1, -1),
    };

    [GeneratedRegex("^gl(Multi)?Draw(Range)?(Arrays|Elements)")]
    private static partial Regex DrawFunctionName();
}
