/*
 * Paints the hair, beard and shaved scalp of a portrait as layers laid down at different moments.
 * The mass behind goes on before the shoulders and head, the beard after the face but before the
 * lips, and the front hair last. Each style is a set of outlines handed to shared painters, which
 * take their tones from the looks and keep shadows and strands within the face or the hair.
 */
using SkiaSharp;

namespace Touchline.Content;

internal sealed partial class PortraitPainter
{
    private const string Scalp = "M0 14C14 14 21.4 22 20.6 38L19.6 46L18 45L17.4 36L14.6 32L14.6 26Q8 24.4 0 25Z";

    /// <summary>
    /// Locks, curls and, on light skin, whiskers are all shaded from this one value. A hair without
    /// an entry comes out near-black.
    /// </summary>
    private SKColor HairColour => looks.Hair switch
    {
        Hair.Fair => 0xFF8E7A4E,
        Hair.White => 0xFFD5D5D8,
        Hair.Brown => 0xFF8A5226,
        Hair.Blond => 0xFFDDB052,
        _ => 0xFF221B1A,
    };

    /// <summary>Brows, beard and roots. On darker skins light hair is dyed, so these stay black.</summary>
    private SKColor WhiskerColour => looks.Skin == Skin.Light ? HairColour.Darker(0.3f) : 0xFF1C1514;

    private void PaintHairBehind()
    {
        if (looks.Head == Head.Long)
        {
            canvas.Fill(Shape.Symmetric("M0 12C20 12 26 26 26 44Q26 60 30 70L25 69L25 75L19 73L0 76Z"), HairColour.Darker(0.35f));
        }
        else if (looks.Head == Head.Afro)
        {
            // Nineteen discs sit on a circle of radius 23.5, at turns from -121.5 to 121.5 in
            // steps of 13.5, round a filling disc of 24. The gap in the lumpy rim is at the
            // bottom, where the face covers it.
            var curls = Enumerable.Range(-9, 19).Select(i => Shape.Disc(0, -23.5f, 4.6f).Turned(i * 13.5f));
            PaintCurls(Shape.Union(curls).Plus(Shape.Disc(0, 0, 24)).Placed(0, 31));
        }
    }

    private void PaintHair()
    {
        // A head without a case, such as Bald, gets no hair here.
        switch (looks.Head)
        {
            case Head.Crop:
                // The shaved layer must come first: the locks cover its top, and it stays visible
                // as sideburns, down to y 46.
                PaintShaved(0.75f);
                PaintLocks(
                    Shape.Svg("M-20.6 35C-24 18 -14 10 0 10C14 10 24 18 20.6 35"
                        + "L16 28L11 29.6L9 27.6L4 30L2 28L-4 30L-6 28L-11 29.6L-16 28Z"),
                    "M-12 16Q-15 21 -13 26M-5 13Q-8 20 -6 25M2 13Q1 20 2 25M9 15Q11 20 9 25");
                break;
            case Head.Buzz:
                PaintShaved(0.82f);
                break;
            case Head.Parting:
                PaintShaved(0.9f);
                PaintLocks(
                    Shape.Svg("M-20.6 40C-25 24 -20 14 -11 13C-4 6 16 8 21 19Q24 28 20.6 40L17 31Q2 32 -10 23Q-17 27 -18 34Z"),
                    "M-9 16Q4 10 16 18M-8 19Q5 17 18 25M-6 22Q4 26 14 27M-13 17Q-19 22 -20 29");
                break;
            case Head.Afro:
                // The fourth power keeps the fringe level over the brow and drops it at the
                // temples: i = 2 gives y 25.14, i = 4 gives 34.74.
                var fringe = Enumerable.Range(-4, 9).Select(i => Shape.Disc(i * 4.7f, 24.5f + i * i * i * i * 0.04f, 3.6f));
                PaintCurls(Shape.Union(fringe).Plus(Shape.Symmetric("M0 12L16 14L23 26L21 41L17 29L0 25Z")));
                break;
            case Head.Long:
                PaintLocks(
                    Shape.Symmetric("M0 11.6C16 8 25 20 24.6 40Q24 56 27 66Q19 62 18.6 44Q17 27 0 22Z"),
                    "M-2 15Q-14 13 -19 25M3 15Q14 13 19 25M-21.6 38Q-21 50 -23 58M21.6 38Q21 50 23 58");
                var headband = Shape.Symmetric("M0 24Q14 24 23.8 31L24.2 35Q14 28 0 28Z");
                canvas.Fill(headband, Brush.Fade(0, 0, 26, 0, 0xFFFAFAFA, 0xFFB9C0CE));
                break;
            case Head.Quiff:
                PaintShaved(0.7f);
                PaintLocks(
                    Shape.Svg("M-19 31C-22 20 -18 13 -12 10C-6 3 8 3 17 5L14 8Q22 12 20 22L19 31L14.6 25Q0 28 -14.6 25Z"),
                    "M-13 23Q-14 12 -2 8M-7 24Q-7 13 8 8M0 24Q1 15 12 12M8 23Q10 18 16 16");
                break;
            case Head.Mohawk:
                PaintShaved(0.3f);
                PaintLocks(
                    Shape.Svg("M-7 26L-9.6 13L-7 14L-6.6 6L-3.6 9L0 2L3 8.4L6.4 5L7 13L9.6 12L7 26Q0 29 -7 26Z"),
                    "M-4 24L-5 13M0 25L0 9M4 24L4.6 13");
                break;
        }
    }

    private void PaintBeard()
    {
        // This hole leaves skin around the lips, which reach 7 to each side and from about 60 to
        // 64.7, so it must move with PaintMouth.
        var aroundMouth = Shape.Box(-7.8f, 59.6f, 15.6f, 6.2f, corner: 3);
        if (looks.Head == Head.Bald)
        {
            var beard = Shape.Symmetric("M0 57Q6 56 10 58.6Q17 56 18.4 44L20.2 44Q22 60 16 71Q10 80 0 80Z").Minus(aroundMouth);
            PaintLocks(beard, "M-15 60Q-14 67 -10 72M-6 69L-4 76M1 69L1 77M7 69L6 75M15 60Q14 67 11 71");
        }
        else if (looks.Head is Head.Quiff or Head.Buzz)
        {
            var stubble = Shape.Symmetric("M0 57.2Q6 56.4 10 59Q17 56 18.4 44L24 44L24 76L0 76Z").Minus(aroundMouth);
            var growth = WhiskerColour.Faded(looks.Head == Head.Quiff ? 0.7f : 0.16f);
            // The outline runs well past the jaw on purpose; the face trims it, so one stubble
            // shape fits jaws of any width.
            canvas.Inside(Face, () => canvas.Fill(stubble, growth, blur: 0.6f));
        }
    }

    /// <summary>Hair so short that the skin shows through, more so towards the ears.</summary>
    private void PaintShaved(float density)
    {
        var scalp = Shape.Symmetric(Scalp);
        // The scalp stands slightly outside the face. Without skin under that rim, the see-through
        // hair tone would let the background show.
        canvas.Fill(scalp.Minus(Face), _skin);
        canvas.Fill(scalp, Brush.Fade(0, 24, 0, 48, WhiskerColour.Faded(density), WhiskerColour.Faded(density / 2)));
    }

    private void PaintLocks(SKPath mass, string strands)
    {
        // The shadow is the same mass moved right and down, away from the light, and held within
        // the face so that none falls on the background.
        canvas.Inside(Face, () => canvas.Fill(mass.Placed(0.6f, 1.2f), Shadow.Faded(0.3f), blur: 0.8f));
        canvas.Fill(mass, HairLight());
        canvas.Inside(mass, () =>
        {
            // Each strand is a dark line with a light one up and to the left of it, which makes it
            // look raised.
            canvas.Stroke(Shape.Svg(strands).Placed(1, 0.6f), HairColour.Darker(0.45f).Faded(0.45f), 0.8f);
            canvas.Stroke(Shape.Svg(strands), HairColour.Lighter(0.3f).Faded(0.5f), 0.7f);
        });
    }

    private void PaintCurls(SKPath mass)
    {
        // The stream starts afresh on each call, so the pictures come out the same on every run.
        var random = Seed.For("curls");
        canvas.Fill(mass, HairLight());
        canvas.Inside(mass, () =>
        {
            for (var i = 0; i < 260; i++)
            {
                var curl = Shape.Svg("M-1.4 0A1.4 1.4 0 0 1 1.4 0").Turned(random.Between(-70, 70));
                var tone = i % 2 == 0 ? HairColour.Lighter(0.25f) : HairColour.Darker(0.5f);
                // The ranges span the whole afro, which is 28.1 wide to each side, and curls that
                // miss the mass are cut away. A wider mass would need wider ranges.
                canvas.Stroke(curl.Placed(random.Between(-29, 29), random.Between(2, 50)), tone.Faded(0.4f), 0.6f);
            }
        });
    }

    /// <summary>
    /// The fade is fixed to the picture and not to the shape, so separate masses agree on where the
    /// light comes from.
    /// </summary>
    private SKShader HairLight() => Brush.Fade(-18, 4, 22, 40, HairColour.Lighter(0.14f), HairColour, HairColour.Darker(0.3f));
}
