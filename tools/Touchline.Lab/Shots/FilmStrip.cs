using SkiaSharp;

namespace Touchline.Lab;

/// <summary>A sheet of small pictures, filled row by row.</summary>
public sealed record FilmStrip(int Columns, int Rows, int TileWidth, int TileHeight)
{
    /// <summary>Each tile is the middle of the stage, once <paramref name="stage"/> has been called with its number.</summary>
    public void Shoot(Studio studio, string name, Action<int> stage)
    {
        int stageWidth = TileHeight * 16 / 9;
        var middle = SKRect.Create((stageWidth - TileWidth) / 2, 0, TileWidth, TileHeight);
        using var sheet = new SKBitmap(Columns * TileWidth, Rows * TileHeight);
        using var canvas = new SKCanvas(sheet);
        for (int tile = 0; tile < Columns * Rows; tile++)
        {
            stage(tile);
            using var picture = studio.Capture(stageWidth, TileHeight);
            using var image = SKImage.FromBitmap(picture);
            var place = SKRect.Create(tile % Columns * TileWidth, tile / Columns * TileHeight, TileWidth, TileHeight);
            canvas.DrawImage(image, middle, place, SKSamplingOptions.Default);
        }
        studio.Save(name, sheet);
    }
}
