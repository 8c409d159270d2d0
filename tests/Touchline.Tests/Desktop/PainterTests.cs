/*
 * Paints controls into a small transparent bitmap and checks the pixels: tint, clipping, text and
 * glow. Other tests count the pictures a painter holds as controls change or hide. Tests about
 * what is kept between paintings share one painter; the rest get a new one from Paint, so nothing
 * is left over from before.
 */
using SkiaSharp;
using Touchline.Desktop;

namespace Touchline.Tests;

public sealed class PainterTests : Bench
{
    [Fact]
    public void ColourTintsTheSkinAndOpacityIsNotInherited()
    {
        Stage(new Panel("faint", 0, 0, 100, 100) { Skin = Skins.Solid, Colour = Rgba.Red.WithAlpha(0.5f) }.With(
            new Picture("half full", 0, 50, 100, 50) { Skin = Skins.Solid, Colour = Rgba.Green, FillAmount = 0.5f }));
        using var picture = Paint();

        // This point lies in the unfilled right half of the picture, so the panel's half-clear red
        // shows; the filled left half stays fully opaque despite its parent.
        Assert.Equal(new SKColor(255, 0, 0, 128), picture.GetPixel(75, 75));
        Assert.Equal(new SKColor(0, 255, 0), picture.GetPixel(25, 75));
    }

    [Fact]
    public void AnAfterDrawHandlerDrawsInStageCoordinates()
    {
        var nested = new Panel("inner", 20, 20, 10, 10);
        nested.AfterDraw += _ => Sketch.Line(new Vector2(0, 150), new Vector2(40, 150), Rgba.Blue, 4);
        Stage(new Panel("outer", 50, 50).With(nested));
        using var picture = Paint();

        // Measured from the nested panel, at 70 down the stage, the line would fall at 220, below
        // the 200 rows of the bitmap.
        Assert.Equal(SKColors.Blue, picture.GetPixel(10, 150));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LongTextStaysInsideItsControl(bool wraps)
    {
        string text = "Değişimi İŞĞÜÖÇı € " + new string('x', 80);
        Stage(Ui.Text("label", 50, 50, 100, 60, Typo.Body.Centred with { Wraps = wraps }, text));
        using var picture = Paint();

        var inked = Inked(picture);
        Assert.NotEmpty(inked);
        // The box is a pixel larger than the label on each side, which leaves room for softened
        // edges.
        Assert.All(inked, point => Assert.True(new Rect(49, 49, 102, 62).Contains(point)));
    }

    /// <summary>
    /// A text from a file may be of any size. What does not fit is cut, so the picture is that of the text's start, however
    /// long the rest is; and setting it must not cost more than its length, which once kept the game busy for minutes.
    /// </summary>
    [Theory]
    [InlineData(false, "abcdefghij")]
    [InlineData(true, "abcdefghij")]
    [InlineData(true, "support help ")]
    public async Task AnEndlessTextIsCutToItsBoxAndSetInTimeToItsLength(bool wraps, string repeated)
    {
        // The endless text adds over 15 million letters to a start that already overfills the box,
        // so both labels should look the same.
        string start = string.Concat(Enumerable.Repeat(repeated, 200)), endless = start + new string('x', 15 << 20);
        var style = Typo.Paragraph with { Wraps = wraps };
        Stage(Ui.Text("endless", 5, 50, 190, 100, style, endless), Ui.Text("start", 205, 50, 190, 100, style, start));

        // Painting runs as a task of its own so that the test can fail after a minute instead of
        // hanging with it.
        var set = Task.Run(Paint);
        Assert.Same(set, await Task.WhenAny(set, Task.Delay(TimeSpan.FromSeconds(60))));
        using var picture = await set;

        // The labels stand 200 pixels apart, so each pixel of the left half is compared with its
        // twin on the right.
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < 200; x++)
                Assert.Equal(picture.GetPixel(x + 200, y), picture.GetPixel(x, y));
        }
        Assert.All(Inked(picture), point => Assert.True(point.Y is >= 49 and <= 151 && point.X is >= 4 and <= 196 or >= 204));
    }

    [Fact]
    public void OfAMillionLinesOnlyThoseInTheBoxAreSetEvenWithALoneHalfOfAPairInEach()
    {
        // Half of a surrogate pair is not a valid character by itself, and here one opens each of
        // the 1,048,576 lines.
        string lines = string.Concat(Enumerable.Repeat("\ud800 line\n", 1 << 20));

        Stage(Ui.Text("lines", 50, 50, 300, 60, Typo.Body, lines));
        using var picture = Paint();

        Assert.NotEmpty(Inked(picture));
        // The allowed area reaches 25 pixels above and below the label, so a line may overhang the
        // box but a further run of lines may not.
        Assert.All(Inked(picture), point => Assert.True(new Rect(49, 25, 302, 110).Contains(point)));
    }

    [Fact]
    public void TwoLongTextsThatDifferOnlyInTheMiddleAreSetEachAsItIs()
    {
        // Both texts have 604 letters and share their first and last 300, so a kept setting looked
        // up by length or ends alone would be mistaken for the other. One painter paints both to
        // bring that out.
        string ends = new('i', 300);
        var label = Ui.Text("long", 0, 0, 400, 200, Typo.Paragraph with { Size = 8 }, ends + "WWWW" + ends);
        Stage(label);
        using var painter = new ControlPainter();
        using var wide = Paint(painter);
        label.Text = ends + "iiii" + ends;
        using var narrow = Paint(painter);

        Assert.True(Inked(wide).Count > Inked(narrow).Count);
    }

    [Fact]
    public void APictureIsLetGoOnceNoControlHoldsIt()
    {
        var crest = new Picture("crest", 0, 0, 50, 50) { Image = Resources.Texture("logos/club_1") };
        Stage(crest);
        using var surface = SKSurface.Create(new SKImageInfo(50, 50));
        using var painter = new ControlPainter();
        painter.Paint(surface.Canvas);

        // Nothing is painted between these calls, so the picture stays because the control holds
        // it, not because it was just drawn.
        painter.FreeUnused();
        painter.FreeUnused();
        Assert.Equal(1, painter.Pictures);

        crest.Image = null;
        painter.FreeUnused();
        Assert.Equal(0, painter.Pictures);
    }

    /// <summary>A new scene's hidden screen, such as a match's full-time screen, keeps no picture until it is shown.</summary>
    [Fact]
    public void AtANewSceneOnlyTheControlsShownKeepTheirPictures()
    {
        var (shown, hidden) = (Resources.Texture("logos/club_1"), Resources.Texture("logos/club_2"));
        var screen = new Panel("screen", 0, 0, 50, 50).With(new Picture("backdrop", 0, 0, 50, 50) { Image = hidden });
        Stage(new Picture("crest", 0, 0, 50, 50) { Image = shown }, screen);
        using var surface = SKSurface.Create(new SKImageInfo(50, 50));
        using var painter = new ControlPainter();
        painter.Paint(surface.Canvas);
        // The screen is hidden only after it was painted, so the painter already holds both
        // pictures.
        screen.Visible = false;

        // FreeUnused keeps a hidden control's picture; FreeLeftBehind drops it, and painting the
        // screen again brings it back.
        painter.FreeUnused();
        Assert.Equal(2, painter.Pictures);
        painter.FreeLeftBehind();
        Assert.Equal(1, painter.Pictures);
        screen.Visible = true;
        painter.Paint(surface.Canvas);
        painter.FreeLeftBehind();
        Assert.Equal(2, painter.Pictures);
    }

    /// <summary>A slanted glow is blurred once; after that it must still follow its control and fade with it.</summary>
    [Fact]
    public void ASlantedGlowFollowsItsControlAndFadesWithIt()
    {
        // The face is clear, so all the ink comes from the glow.
        var glowing = new Panel("glowing", 40, 40, 60, 40) { Skin = new Skin(Rgba.Clear, 4) { Slant = 18, Glow = Rgba.Black } };
        Stage(glowing);
        using var painter = new ControlPainter();
        using var first = Paint(painter);
        (glowing.Position, glowing.Colour) = (new Vector2(90, 60), Rgba.White.WithAlpha(0.5f));
        using var moved = Paint(painter);

        Assert.Equal(0, first.GetPixel(2, 2).Alpha);
        Assert.InRange(first.GetPixel(70, 60).Alpha, 200, 255);
        // Six pixels above the panel's top edge the glow should be partly faded.
        Assert.InRange(first.GetPixel(70, 34).Alpha, 10, 200);
        for (int y = 0; y < 130; y += 3)
        {
            // The panel moved by 50 and 20 and lost half its opacity, so each alpha should be half
            // that of the matching earlier pixel, give or take 2 for rounding.
            for (int x = 0; x < 140; x += 3)
                Assert.InRange(moved.GetPixel(x + 50, y + 20).Alpha - first.GetPixel(x, y).Alpha / 2f, -2, 2);
        }
    }

    /// <summary>
    /// Pixels come row by row, so in a picture 400 wide index 803 is x 3, y 2.
    /// </summary>
    private static List<Vector2> Inked(SKBitmap picture) => [.. picture.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0)
        .Select(pixel => new Vector2(pixel.Index % picture.Width, pixel.Index / picture.Width))];

    private static SKBitmap Paint()
    {
        using var painter = new ControlPainter();
        return Paint(painter);
    }

    /// <summary>
    /// The caller must dispose of the bitmap. It is cleared to transparent first, since Inked
    /// counts any alpha above zero as ink.
    /// </summary>
    private static SKBitmap Paint(ControlPainter painter)
    {
        var picture = new SKBitmap(400, 200);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        painter.Paint(canvas);
        return picture;
    }
}
