using SkiaSharp;

namespace Touchline.Desktop;

internal sealed class PicturePainter : IDisposable
{
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly SKSamplingOptions Enlarged = new(SKFilterMode.Linear);

    private readonly SweptCache<Texture, SKImage> _images = new(Upload);
    private readonly SKPaint _paint = new();

    public int Count => _images.Count;

    public void Paint(SKCanvas canvas, SKRect area, Texture texture, ImageFit fit, Rgba tint)
    {
        var image = _images[texture];
        var source = SKRect.Create(image.Width, image.Height);
        if (fit == ImageFit.Contain)
            area = area.AspectFit(source.Size);
        else if (fit == ImageFit.Cover)
            source = source.AspectFit(area.Size);

        var colour = (SKColor)tint.WithAlpha(1).ToSkia();
        using var filter = colour == SKColors.White ? null : SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate);
        (_paint.ColorF, _paint.ColorFilter) = (Rgba.White.WithAlpha(tint.A).ToSkia(), filter);
        // Mip levels blur a picture that is only a little too large, and cost twice the samples.
        bool isFarTooLarge = source.Width > 2 * area.Width * MathF.Abs(canvas.TotalMatrix.ScaleX);
        canvas.DrawImage(image, source, area, isFarTooLarge ? Reduced : Enlarged, _paint);
    }

    /// <summary>
    /// Frees the pictures that have not been painted since the last time, and that no control holds either. Without
    /// <paramref name="keepsPainted"/>, as when a scene arrives, only the controls shown keep theirs: a new scene's hidden
    /// screens, such as a match's full-time screen, would otherwise hold the last scene's backdrop for as long as they stay
    /// hidden.
    /// </summary>
    public void FreeUnused(bool keepsPainted = true)
    {
        if (!keepsPainted)
            _images.ForgetAsked();
        foreach (var control in World.Roots.OfType<ControlStage>().SelectMany(stage => stage.Walk()))
        {
            if (control.Image is { } picture && (keepsPainted || control.IsShown))
                _images.Keep(picture);
        }
        _images.Sweep();
    }

    public void Dispose()
    {
        _images.Dispose();
        _paint.Dispose();
    }

    private static SKImage Upload(Texture texture)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var straight = SKImage.FromPixelCopy(info, texture.Pixels.Bytes);
        // Filtering is only right, and only fast, on premultiplied pixels.
        using var bitmap = new SKBitmap(info.WithAlphaType(SKAlphaType.Premul));
        straight.ReadPixels(bitmap.Info, bitmap.GetPixels());
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
