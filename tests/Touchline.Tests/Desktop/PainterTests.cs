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

        var inked = picture.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0)
            .Select(pixel => new Vector2(pixel.Index % picture.Width, pixel.Index / picture.Width)).ToList();
        Assert.NotEmpty(inked);
        Assert.All(inked, point => Assert.True(new Rect(49, 49, 102, 62).Contains(point)));
    }

    [Fact]
    public void APictureIsLetGoOnceNoControlHoldsIt()
    {
        var crest = new Picture("crest", 0, 0, 50, 50) { Image = Resources.Texture("logos/club_1") };
        Stage(crest);
        using var surface = SKSurface.Create(new SKImageInfo(50, 50));
        using var painter = new ControlPainter();
        painter.Paint(surface.Canvas);

        painter.FreeUnused();
        painter.FreeUnused();
        Assert.Equal(1, painter.Pictures);

        crest.Image = null;
        painter.FreeUnused();
        Assert.Equal(0, painter.Pictures);
    }

    /// <summary>A slanted glow is blurred once; after that it must still follow its control and fade with it.</summary>
    [Fact]
    public void ASlantedGlowFollowsItsControlAndFadesWithIt()
    {
        var glowing = new Panel("glowing", 40, 40, 60, 40) { Skin = new Skin(Rgba.Clear, 4) { Slant = 18, Glow = Rgba.Black } };
        Stage(glowing);
        using var painter = new ControlPainter();
        using var first = Paint(painter);
        (glowing.Position, glowing.Colour) = (new Vector2(90, 60), Rgba.White.WithAlpha(0.5f));
        using var moved = Paint(painter);

        Assert.Equal(0, first.GetPixel(2, 2).Alpha);
        Assert.InRange(first.GetPixel(70, 60).Alpha, 200, 255);
        Assert.InRange(first.GetPixel(70, 34).Alpha, 10, 200);
        for (int y = 0; y < 130; y += 3)
        {
            for (int x = 0; x < 140; x += 3)
                Assert.InRange(moved.GetPixel(x + 50, y + 20).Alpha - first.GetPixel(x, y).Alpha / 2f, -2, 2);
        }
    }

    private static SKBitmap Paint()
    {
        using var painter = new ControlPainter();
        return Paint(painter);
    }

    private static SKBitmap Paint(ControlPainter painter)
    {
        var picture = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        painter.Paint(canvas);
        return picture;
    }
}
