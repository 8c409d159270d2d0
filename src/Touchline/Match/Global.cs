using System.Globalization;

namespace Touchline;

/// <summary>The debug outlines of the match scene, and the decimal separators for numbers read from text.</summary>
public static class Global
{
    public static char decSeparator;
    public static char oldDecSeparator;
    public static Polyline[] lines = [];
    public static Node? testPoint;

    public static bool LinesVisible
    {
        get;
        set
        {
            field = value;
            foreach (var line in lines)
                line.Enabled = value;
        }
    }

    public static void Initialize()
    {
        decSeparator = CultureInfo.InvariantCulture.NumberFormat.NumberDecimalSeparator[0];
        oldDecSeparator = decSeparator == '.' ? ',' : '.';
    }

    /// <summary>Makes one of the debug lines the closed outline of the points.</summary>
    public static void DrawLines(ReadOnlySpan<Vector2> points, int lineId)
    {
        var outline = lines[lineId].Points;
        outline.Clear();
        foreach (var point in points)
            outline.Add(Geom.V2ToV3(point, 0));
        if (outline.Count > 0)
            outline.Add(outline[0]);
    }

    public static void ClearLines()
    {
        foreach (var line in lines)
            line.Points.Clear();
    }

    internal static void ResetStatics()
    {
        decSeparator = oldDecSeparator = default;
        (lines, testPoint) = ([], null);
        LinesVisible = false;
    }
}
