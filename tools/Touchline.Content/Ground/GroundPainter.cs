/*
 * Produces the stadium's textures as picture files. Write runs the painters of grass, balls and
 * boards, then hands each small drawing to AssetFolder.Paint, which supplies a transparent canvas
 * of the given size and stores the result. Drawings that must be opaque therefore clear the canvas
 * to a colour first, while the line and the net leave it see-through.
 */
using SkiaSharp;

namespace Touchline.Content;

/// <summary>The textures of the stadium, under ground/.</summary>
internal static class GroundPainter
{
    public static void Write(AssetFolder assets)
    {
        GrassPainter.Write(assets);
        BallPainter.Write(assets);
        BoardPainter.Write(assets);
        assets.Paint("ground/line", 128, 2, PaintLine);
        assets.Paint("ground/net", 32, 32, PaintNet);
        assets.Paint("ground/seat", 32, 32, PaintSeat);
        assets.Paint("ground/far_crowd", 1024, 512, PaintFarCrowd);
        assets.Paint("ground/lounge", 256, 128, PaintLounge);
        assets.Paint("ground/lamp", 32, 32, PaintLamp);
    }

    /// <summary>A cross-section of a marking: paint over the middle sixth, and clear on both sides.</summary>
    private static void PaintLine(SKCanvas canvas) => canvas.Fill(Shape.Box(128 * 5 / 12f, 0, 128 / 6f, 2), SKColors.White);

    /// <summary>
    /// The two cords cross in the middle and run to the edges, so they join up when the tile is
    /// repeated.
    /// </summary>
    private static void PaintNet(SKCanvas canvas) => canvas.Stroke(Shape.Svg("M16 0V32M0 16H32"), SKColors.White, 4.5f);

    /// <summary>The back of one seat, in greys, to be tinted.</summary>
    private static void PaintSeat(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0xFF3A3A3A));
        canvas.Fill(Shape.Box(3, 1, 26, 22, 6), Brush.Fade(0, 0, 0, 24, SKColors.White, new SKColor(0xFFB0B0B0)));
        canvas.Fill(Shape.Box(3, 22, 26, 5, 2), new SKColor(0xFFE8E8E8));
    }

    /// <summary>Eight rows of thirty-two people, for the tiers that have no spectators.</summary>
    private static void PaintFarCrowd(SKCanvas canvas)
    {
        uint[] shirts =
            [0xFFC8372D, 0xFFE6E6E6, 0xFF2B59B5, 0xFF1D2740, 0xFFE3B52E, 0xFF3A3F4A, 0xFF2F8F5B, 0xFF7FA8D6, 0xFF1D2740];
        uint[] skins = [0xFFE8B996, 0xFFD9A279, 0xFFB57A52, 0xFF70462E];
        var random = Seed.For("far crowd");
        canvas.Clear(new SKColor(0xFF182648));
        // The drawing below works on 512 by 256 units: 32 seats of 16 across, and 8 rows of 32
        // down.
        canvas.Scale(2);
        for (int seat = 0; seat < 8 * 32; seat++)
        {
            if (random.Chance(0.07))
                continue;
            // The integer division comes before the multiplication, so it gives the row. Seat 37
            // is in column 5 of row 1: x is 88 give or take 1.5, and y is 32 to 37. At the lowest,
            // the shirt ends exactly where the row does.
            float x = seat % 32 * 16 + 8 + random.Between(-1.5f, 1.5f), y = seat / 32 * 32 + random.Between(0, 5);
            var shirt = new SKColor(random.Pick(shirts)).Darker(random.Between(0, 0.3f));
            canvas.Fill(Shape.Box(x - 7, y + 10.5f, 14, 16.5f, 5), Brush.Fade(0, y + 12, 0, y + 27, shirt, shirt.Darker(0.45f)));
            // The hair goes first, because the smaller and lower face then covers all but a rim at
            // the top and sides.
            canvas.Fill(Shape.Oval(x, y + 5, 3.7f, 4.6f), new SKColor(0xFF2A1E18));
            canvas.Fill(Shape.Oval(x, y + 7.4f, 3.2f, 4.2f), new SKColor(random.Pick(skins)));
        }
    }

    /// <summary>The lit windows of the boxes between the tiers.</summary>
    private static void PaintLounge(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0xFF0E1528));
        var random = Seed.For("lounge");
        for (int pane = 0; pane < 4; pane++)
        {
            float x = 6 + pane * 62;
            canvas.Fill(Shape.Box(x, 20, 58, 84), Brush.Fade(0, 20, 0, 104, new SKColor(0xFFF2CF94), new SKColor(0xFF6B4B35)));
            // A body reaches 8 to each side, so this range keeps the guest at least 4 inside a
            // pane 58 wide.
            float guest = x + random.Between(12, 46);
            canvas.Fill(Shape.Disc(guest, 54, 5).Plus(Shape.Box(guest - 8, 60, 16, 44, 5)), new SKColor(0xB0141B30));
        }
    }

    private static void PaintLamp(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0xFF39435A));
        canvas.Fill(Shape.Disc(16, 16, 13), SKColors.White);
    }
}
