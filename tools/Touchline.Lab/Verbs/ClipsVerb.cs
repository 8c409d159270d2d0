/*
 * Draws each animation clip as a row of nine figures at evenly spaced times. For each wanted clip,
 * Run has Stage build the scene and pose the figures, captures the whole picture, and has Cut keep
 * its middle band and write the clip's name and length on it. Stage must come before the capture,
 * which photographs whatever scene is running.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Touchline.Lab;

/// <summary>Saves a film strip of each clip, from its first moment to its last, with the ball where the clip has it.</summary>
public sealed partial class ClipsVerb : IVerb
{
    private const int Frames = 9;
    private const int Width = 1920, Height = 1080, StripHeight = 360;
    private const float Spacing = 2, CameraDistance = 60;

    public string Name => "clips";

    public string Usage => "--out DIR [--only TEXT]";

    public int Run(Options options)
    {
        using var studio = new Studio(options.Required("out")) { Only = options.Text("only", "") };
        foreach (var anim in Enum.GetValues<Anim>().Where(anim => anim != Anim.none && studio.IsWanted(anim.ClipName())))
        {
            float length = Stage(studio, anim);
            using var picture = studio.Capture(Width, Height);
            using var strip = Cut(picture, anim, length);
            studio.Save(anim.ClipName(), strip);
        }
        return 0;
    }

    /// <summary>
    /// The stem must open the name, after an optional "d2_". Names in "k_" count too, unless
    /// "top_cel" or "top_yum" follows.
    /// </summary>
    [GeneratedRegex("^(d2_)?(top|sut|pas|vole|kafa|tanc|k_(?!top_cel|top_yum))")]
    private static partial Regex WithBall { get; }

    /// <summary>Clips that are best seen from the front.</summary>
    [GeneratedRegex("_yan|k_ziplama|cel_s|eylem_s|isinma_[13]|poz_|uzuntu_[13k]|sevinc|_bak|yer_s|don_s|ver_s")]
    private static partial Regex Sideways { get; }

    /// <summary>Stands a figure for each frame in a row, and gives the clip's length.</summary>
    private static float Stage(Studio studio, Anim anim)
    {
        string name = anim.ClipName();
        bool flat = name.StartsWith("d2_", StringComparison.Ordinal);
        var target = new Vector3(0, 1.35f, 0);
        // Flat clips are seen from above, with a slight offset that keeps the line of sight from
        // being exactly vertical; the others are seen from a little above the figures' level.
        var eye = target + CameraDistance * (flat ? new Vector3(0, 1, -0.001f) : new Vector3(0, 0.1f, -1));
        // The view is 9.5 spacings wide, 19 units, so half its height is 9.5 * 1080 / 1920 = 5.34.
        // At a distance of 60 that makes an angle of about 10.2 degrees.
        float halfHeight = Spacing * (Frames + 0.5f) * Height / Width / 2;
        studio.StartScene(() => Mannequins.Set(eye, target, float.RadiansToDegrees(2 * MathF.Atan(halfHeight / CameraDistance))));

        float length = Mannequins.ClipOf(anim).Length;
        float yaw = flat ? (Sideways.IsMatch(name) ? 90 : 0) : Sideways.IsMatch(name) ? 170 : 105;
        for (int frame = 0; frame < Frames; frame++)
        {
            // Centres the row on zero: the nine figures stand from -8 to 8, two apart. Dividing
            // the time by Frames - 1 puts the last one at the clip's very end.
            var place = new Vector3((frame - (Frames - 1) / 2f) * Spacing, 0, 0);
            var figure = Mannequins.Place(anim, length * frame / (Frames - 1), place, yaw);
            if (WithBall.IsMatch(name))
                Mannequins.GiveBall(figure);
        }
        // StartScene ran its first frame before the figures were placed, so one more is run with
        // them there.
        studio.Host.Step();
        return length;
    }

    /// <summary>
    /// The caller owns the returned strip and disposes of it.
    /// </summary>
    private static SKBitmap Cut(SKBitmap picture, Anim anim, float length)
    {
        var strip = new SKBitmap(Width, StripHeight);
        using var canvas = new SKCanvas(strip);
        using var image = SKImage.FromBitmap(picture);
        using var face = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans_SemiCondensed-Bold.ttf"));
        using var font = new SKFont(face, 22);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        // The offset is (360 - 1080) / 2 = -360, which keeps rows 360 to 719 of the picture, the
        // band around the camera's target.
        canvas.DrawImage(image, 0, (StripHeight - Height) / 2, SKSamplingOptions.Default);
        canvas.DrawText(FormattableString.Invariant($"{anim}  {length:0.00} s"), 10, 26, SKTextAlign.Left, font, ink);
        return strip;
    }
}
