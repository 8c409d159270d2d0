using SkiaSharp;

namespace Touchline.Lab;

/// <summary>Saves a picture of every screen and view in the <see cref="Album"/>.</summary>
public sealed class ScreensVerb : IVerb
{
    public string Name => "screens";

    public string Usage => "--out DIR [--only TEXT] [--size 2560x1440]";

    public int Run(Options options)
    {
        string only = options.Text("only", "");
        using var studio =
            new Studio(options.Required("out")) { Only = only, Size = ParseSize(options.Text("size", "1280x720")) };

        // A text that begins with the name of a series spares us from playing through all the others.
        var named = Album.Series.Where(series => only.StartsWith(series.Name, StringComparison.OrdinalIgnoreCase)).ToArray();
        foreach (var (name, take) in named.Length > 0 ? named : Album.Series)
        {
            studio.Prefix = name + "-";
            take(studio);
            studio.EndRun();
        }
        return studio.Saved > 0 ? 0 : throw new UsageException($"No picture has \"{only}\" in its name.");
    }

    private static SKSizeI ParseSize(string text) =>
        text.Split('x') is [var w, var h]
        && int.TryParse(w, out int width) && int.TryParse(h, out int height) && width > 0 && height > 0
            ? new SKSizeI(width, height)
            : throw new UsageException("--size is a width and a height, as in 2560x1440.");
}
