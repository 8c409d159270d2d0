/*
 * Draws one portrait for each pairing of head and skin and stores it under a name built from the
 * two. Write makes a new painter for each picture, and Paint then works from back to front, with
 * hair and beard slotted in between the features. The face outline, skin tone and build are shared
 * by the steps, so shading, stubble and hair shadows all follow the same jaw.
 */
using SkiaSharp;

namespace Touchline.Content;

/// <summary>A head-and-shoulders picture, lit from the left. x runs from -50 to 50 and y from 0 to 100.</summary>
internal sealed partial class PortraitPainter(SKCanvas canvas, Looks looks)
{
    private const int Pixels = 256;
    /// <summary>
    /// The centre of the right-hand eye; the other is its mirror image. The shading of the sockets
    /// is placed from it too, so the two move together.
    /// </summary>
    private const float EyeX = 8.4f, EyeY = 44;

    private static readonly SKColor Shadow = 0xFF3A1410, Lash = 0xFF1D1210;

    private readonly SKColor _skin = looks.Skin switch { Skin.Light => 0xFFF2BC94, Skin.Medium => 0xFFB98058, _ => 0xFF744A33 };

    // Every head has its own jaw, nose and smile.
    private readonly (float Jaw, float Nose, float Smile) _build = looks.Head switch
    {
        Head.Crop => (16, 4.2f, 1.2f),
        Head.Buzz => (17.5f, 4.8f, 0.1f),
        Head.Parting => (14.5f, 3.8f, 1.5f),
        Head.Afro => (15, 4.9f, 1.9f),
        Head.Bald => (17.5f, 4.8f, 0.4f),
        Head.Long => (14, 3.8f, 0.8f),
        Head.Quiff => (16, 4.1f, 1.0f),
        _ => (15.5f, 4.5f, 0.3f),
    };

    /// <summary>
    /// Half the face, from the brow down to the chin at 72.5. A jaw of 16 gives a half-width of 17
    /// at y 59 and a control point at 15 below it. Invariant formatting matters: a decimal comma
    /// would turn 18.5 into two numbers and spoil the path.
    /// </summary>
    private SKPath Face => Shape.Symmetric(FormattableString.Invariant(
        $"M0 15C13 15 20 23 20 37C20 45 19.6 52 {_build.Jaw + 1} 59C{_build.Jaw - 1} 65 9 72.5 0 72.5Z"));

    public static void Write(AssetFolder assets)
    {
        var everyLook = Enum.GetValues<Head>().SelectMany(_ => Enum.GetValues<Skin>(), (head, skin) => new Looks(head, skin));
        foreach (var looks in everyLook)
        {
            // The name holds the numeric values of both enums, so renumbering their members would
            // put the faces under other names.
            var path = $"photos/h{(int)looks.Head}_{(int)looks.Skin}";
            assets.PaintSquare(path, Pixels, 100, canvas => new PortraitPainter(canvas, looks).Paint());
        }
    }

    private void Paint()
    {
        // Puts x = 0 on the middle line, about which the symmetrical outlines are drawn.
        canvas.Translate(50, 0);
        canvas.Fill(Shape.Box(-50, 0, 100, 100), Brush.Glow(-4, 38, 72, 0xFF7C9CCB, 0xFF3E5A8E, 0xFF1C2B52));
        // From here on the order is the depth: each step paints over the one before. The lips must
        // follow the beard, and the hair comes last so that its fringe and shadow lie on the
        // finished forehead.
        PaintHairBehind();
        PaintShoulders();
        PaintHead();
        PaintBeard();
        PaintEye(-1);
        PaintEye(1);
        PaintNose();
        PaintMouth();
        PaintHair();
    }

    private void PaintShoulders()
    {
        // The neck reaches up behind the chin and down behind the shirt, so that no gap opens at
        // either end.
        var neck = Shape.Symmetric("M0 56L13 56Q12 74 17 79L17 98L0 98Z");
        canvas.Fill(neck, _skin.Mix(Shadow, 0.1f));
        // The shadow cast by the chin, moved 3 to the right because the light comes from the left.
        canvas.Inside(neck, () => canvas.Fill(Shape.Oval(3, 66, 17, 12), Shadow.Faded(0.42f), blur: 1.6f));

        var shirt = Shape.Symmetric("M0 93Q11 86 14.5 76Q22 82 37 86Q46 89 48 101L0 101Z");
        canvas.Fill(shirt, Brush.Fade(-40, 80, 45, 100, 0xFFFFFFFF, 0xFFE3E9F3, 0xFFA9B6CE));
        canvas.Inside(shirt, () =>
        {
            // The line follows the neckline and is cut off at the shirt's edge, so about half of
            // its width of 7 shows, as a collar, and none lands on the neck.
            canvas.Stroke(Shape.Symmetric("M0 93Q11 86 14.5 76L0 70Z"), 0xFF16244A, 7);
            canvas.Fill(Shape.Svg("M21 83Q30 88 44 92").Thickened(1.5f).Mirrored(), 0xFF16244A);
        });
    }

    private void PaintHead()
    {
        // The ears come before the face, which covers their inner edges.
        canvas.Fill(Shape.Symmetric("M18 42C22 37 25 41 23.6 47C23 52 21 55 18 54Z"), _skin.Mix(Shadow, 0.12f));
        canvas.Fill(Shape.Svg("M20.6 44Q22.6 42 21.8 47L20.6 50").Thickened(1).Mirrored(), Shadow.Faded(0.3f));
        canvas.Fill(Face, _skin);
        canvas.Inside(Face, () =>
        {
            // These outlines overshoot the face; the clip gives them its exact edge and stops the
            // blur from spilling over. The right side is darkened more than the left, and the
            // highlights sit on the left.
            canvas.Fill(Shape.Svg("M12 12Q19 30 15 42Q18 50 12 57Q10 68 0 75L30 75L30 12Z"), Shadow.Faded(0.3f), blur: 2);
            canvas.Fill(Shape.Svg("M-21 46Q-17 58 -10 68L-24 70Z"), Shadow.Faded(0.18f), blur: 1.8f);
            canvas.Fill(Shape.Oval(EyeX - 0.6f, EyeY - 1.4f, 6, 3.2f).Mirrored(), Shadow.Faded(0.2f), blur: 1.3f);
            canvas.Fill(Shape.Oval(-5, 29, 9, 6).Plus(Shape.Oval(-11, 51, 4, 2.6f)), SKColors.White.Faded(0.16f), blur: 2.6f);
            canvas.Fill(Shape.Oval(0, 66, 3.6f, 0.9f), Shadow.Faded(0.25f), blur: 0.8f);
        });
    }

    private void PaintEye(int side)
    {
        // Outlines are drawn for the right-hand eye, with negative x towards the nose. A side of
        // -1 flips them: x = -4 lands at 4.4 for one eye and at -4.4 for the other. Only -1 and 1
        // keep the size.
        SKPath OnSide(string outline) =>
            Shape.Svg(outline).Transformed(SKMatrix.CreateScaleTranslation(side, 1, side * EyeX, EyeY));

        var x = side * EyeX;
        var eye = OnSide("M-4 0.6Q-2 -2.2 0.6 -2Q3 -1.8 4.2 0.2Q2 2 0 1.9Q-2 1.9 -4 0.6Z");
        SKColor iris = (looks.Skin, looks.Hair) switch
        {
            (Skin.Light, Hair.Blond) => 0xFF3F79A8,
            (Skin.Light, Hair.Fair) => 0xFF587A50,
            _ => 0xFF4A2C1A,
        };
        canvas.Fill(eye, 0xFFF3EEE8);
        canvas.Inside(eye, () =>
        {
            // The iris reaches up to 41.75 and the eye opening only to about 42, so the lid cuts
            // off its top.
            canvas.Fill(Shape.Disc(x, EyeY - 0.2f, 2.05f), iris);
            canvas.Fill(Shape.Disc(x, EyeY - 0.2f, 1), Lash);
            // The glint is not mirrored: it sits to the left in both eyes, towards the light.
            canvas.Fill(Shape.Disc(x - 0.7f, EyeY - 0.8f, 0.45f), SKColors.White);
        });
        canvas.Stroke(OnSide("M-4 0.6Q-2 -2.2 0.6 -2Q3 -1.8 4.3 0.2"), Lash, 0.8f);
        canvas.Stroke(OnSide("M-2.6 3Q0.6 3.8 3.4 2.2"), Shadow.Faded(0.18f), 0.5f);
        canvas.Fill(OnSide("M-5.2 -3.4L-4.8 -5.6Q1 -7.4 4 -6.4L6.6 -3.8Q2 -5.4 -5.2 -3.4Z"), WhiskerColour);
    }

    private void PaintNose()
    {
        var width = _build.Nose + (looks.Skin == Skin.Dark ? 0.6f : 0);
        canvas.Fill(Shape.Svg("M2 43Q2.4 49 4.8 53L1.6 54Z"), Shadow.Faded(0.3f), blur: 0.7f);
        canvas.Fill(Shape.Svg("M-0.6 44L-0.8 52").Thickened(1.4f), SKColors.White.Faded(0.2f), blur: 0.6f);
        var underside = Shape.Symmetric("M0 0.6L0.35 0.45Q0.7 0 0.86 0.3Q1 -0.3 0.86 -1.6Q1.3 0.8 0.66 1.2Q0.3 2.2 0 2.2Z");
        // The outline is in units of the nose's width, and only x is scaled: at a width of 4.2,
        // the point at 0.86 lies 3.6 from the middle.
        canvas.Fill(underside.Transformed(SKMatrix.CreateScaleTranslation(width, 1, 0, 54)), Shadow.Faded(0.55f), blur: 0.2f);
    }

    private void PaintMouth()
    {
        // As y runs downward, a bigger smile lifts the corners: 1.9 puts them at 60.1, while 0.1
        // leaves them almost level with the middle at 62.
        var corner = 62 - _build.Smile;
        var lips = _skin.Mix(0xFF9C3A38, 0.36f);
        // Taking a FormattableString delays the formatting, so that the corner is written with a
        // decimal point in any culture.
        SKPath Half(FormattableString outline) => Shape.Svg(FormattableString.Invariant(outline));

        canvas.Fill(Half($"M0 60.4L1.6 59.9L6.8 {corner}Q3 62.2 0 62Z").Mirrored(), lips.Darker(0.14f));
        canvas.Fill(Half($"M0 62Q3 62.2 6.6 {corner}Q4.4 64.7 0 64.7Z").Mirrored(), lips.Lighter(0.06f));
        // This outline already runs from corner to corner, so it is not mirrored. Drawn last, it
        // hides the seam between the lips.
        canvas.Stroke(Half($"M-7 {corner}Q-3 62.2 0 62Q3 62.2 7 {corner}"), Shadow.Faded(0.8f), 0.65f);
    }
}
