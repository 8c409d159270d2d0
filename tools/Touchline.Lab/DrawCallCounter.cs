using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Touchline.Lab;

/// <summary>Counts the draw calls of the world and of the controls alike, by standing in for OpenGL's functions.</summary>
public sealed partial class DrawCallCounter
{
    private readonly List<DrawFunction> _keptAlive = [];
    private int _count;

    /// <summary>Fits every draw function: all take whole numbers, and a 64-bit callee ignores any that are left over.</summary>
    private delegate void DrawFunction(nint a, nint b, nint c, nint d, nint e, nint f, nint g);

    public nint Intercept(string name, nint address)
    {
        if (!DrawFunctionName().IsMatch(name))
            return address;
        var draw = Marshal.GetDelegateForFunctionPointer<DrawFunction>(address);
        _keptAlive.Add((a, b, c, d, e, f, g) =>
        {
            _count++;
            draw(a, b, c, d, e, f, g);
        });
        return Marshal.GetFunctionPointerForDelegate(_keptAlive[^1]);
    }

    /// <summary>The calls since this was last asked.</summary>
    public int TakeCount() => Interlocked.Exchange(ref _count, 0);

    [GeneratedRegex("^gl(Multi)?Draw(Range)?(Arrays|Elements)")]
    private static partial Regex DrawFunctionName();
}
