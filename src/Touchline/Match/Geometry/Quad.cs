using System.Runtime.CompilerServices;

namespace Touchline;

/// <summary>Four corners held by value. A local of this type can be passed wherever a polygon is wanted.</summary>
[InlineArray(4)]
public struct Quad
{
    private Vector2 _corner;

    /// <summary>The outline along a segment: start left, start right, stop right, stop left.</summary>
    public static Quad Along(Vector2 start, Vector2 stop, float startWidth, float stopWidth)
    {
        var direction = (stop - start).Unit();
        var halfLeft = new Vector2(-direction.Y, direction.X) * 0.5f;
        var quad = default(Quad);
        quad[0] = start + halfLeft * startWidth;
        quad[1] = start - halfLeft * startWidth;
        quad[2] = stop - halfLeft * stopWidth;
        quad[3] = stop + halfLeft * stopWidth;
        return quad;
    }
}
