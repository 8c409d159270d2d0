namespace Touchline.Desktop;

/// <summary>Places the stage in a window of any shape: as large as fits, centred, with black bars beside it.</summary>
public static class StageFit
{
    /// <summary>The part of the window that the stage takes, in whole pixels.</summary>
    public static Rect Within(Vector2 window)
    {
        var room = window / App.ScreenSize;
        var size = Vector2.Max(Vector2.Round(App.ScreenSize * MathF.Min(room.X, room.Y)), Vector2.One);
        var corner = Vector2.Truncate((window - size) / 2);
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>The point of the stage that is shown at a pixel of the window.</summary>
    public static Vector2 ToStage(Vector2 pixel, Vector2 window)
    {
        var stage = Within(window);
        return (pixel - stage.Position) / stage.Size * App.ScreenSize;
    }
}
