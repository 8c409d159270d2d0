namespace Touchline.Platform;

/// <summary>Marks a control that fills the stage with an opaque picture, so that the world behind it need not be drawn.</summary>
public sealed class WorldCover : Component
{
    public static bool IsUp => World.All<WorldCover>().Any(cover => cover.Owner is Control { IsShown: true, Opacity: >= 1 });
}
