namespace Touchline;

public sealed record LineData(Vector2[] points, float height, Rgba color, bool isPolygon);

/// <summary>Queues outlines, and now and then draws them over the picture of the camera beside it.</summary>
public sealed class DrawingControl : Component
{
    public readonly List<LineData> lines = [];

    /// <summary>Seconds gathered since the last draw.</summary>
    public float time;

    /// <summary>Seconds between two draws.</summary>
    public float frameRate = 0.1f;

    public void DrawLines(Vector2[] points, float height, Rgba color, bool isPolygon) =>
        lines.Add(new LineData(points, height, color, isPolygon));

    protected override void Wake() => Owner.Get<Camera>().AfterRender += DrawWhenDue;

    private static void _DrawLines(LineData line) => Drawing.DrawLines(line.points, line.height, line.color, line.isPolygon);

    private void DrawWhenDue()
    {
        time += Clock.Delta;
        if (time < frameRate)
            return;
        lines.ForEach(_DrawLines);
        lines.Clear();
        time = 0;
    }
}
