using SkiaSharp;

namespace Touchline.Content;

/// <summary>Text as outlines, so that it can be fitted, bent and edged like any other shape.</summary>
internal static class Lettering
{
    private const float DesignSize = 100;
    private const float CapitalHeight = 71.4f;
    private const float NarrowestSqueeze = 0.72f;

    private static readonly SKFont Font = new(
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans_SemiCondensed-ExtraBold.ttf")), DesignSize);

    /// <summary>A line of capitals centred on a point. One that is too wide is first squeezed, then shrunk.</summary>
    public static SKPath Line(string text, float x, float y, float height, float maxWidth)
    {
        text = text.ToUpperInvariant();
        var width = Font.MeasureText(text);
        var scaleX = Math.Min(height / CapitalHeight, maxWidth / width);
        var scaleY = Math.Min(height / CapitalHeight, scaleX / NarrowestSqueeze);
        return Centred(text).Transformed(SKMatrix.CreateScaleTranslation(scaleX, scaleY, x, y));
    }

    /// <summary>Capitals along a circle about the origin: over the top for a positive radius, else under the bottom.</summary>
    public static IEnumerable<SKPath> Arc(string text, float radius, float height, float maxDegrees)
    {
        const float Tracking = 9;
        var letters = text.ToUpperInvariant().Select(letter => letter.ToString()).ToList();
        var width = letters.Sum(letter => Font.MeasureText(letter) + Tracking);
        var scale = Math.Min(height / CapitalHeight, float.DegreesToRadians(maxDegrees) * Math.Abs(radius) / width);
        var along = -width / 2;
        foreach (var letter in letters)
        {
            var advance = Font.MeasureText(letter) + Tracking;
            var degrees = float.RadiansToDegrees((along + advance / 2) * scale / radius);
            yield return Centred(letter).Placed(0, -radius, scale).Turned(degrees);
            along += advance;
        }
    }

    private static SKPath Centred(string text) =>
        Font.GetTextPath(text, new SKPoint(-Font.MeasureText(text) / 2, CapitalHeight / 2));
}
