using SkiaSharp;

namespace Touchline.Content;

/// <summary>Writes files under assets/ by resource path.</summary>
internal sealed class AssetFolder(string root)
{
    public int FilesWritten { get; private set; }

    public long BytesWritten { get; private set; }

    /// <summary>The assets/ folder of the repository that this tool was built in.</summary>
    public static AssetFolder OfRepository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Touchline.slnx")))
                return new AssetFolder(Path.Combine(folder.FullName, "assets"));
        }

        throw new DirectoryNotFoundException("The content tool must be run from a build inside the repository.");
    }

    public void Write(string fileName, ReadOnlySpan<byte> content)
    {
        var path = Path.Combine(root, fileName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, content);
        FilesWritten++;
        BytesWritten += content.Length;
    }

    /// <summary>Paints a picture on a transparent ground and stores it as PNG.</summary>
    public void Paint(string resourcePath, int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        WritePicture(resourcePath, bitmap);
    }

    /// <summary>Paints a square picture that is designed on a square of side <paramref name="units"/>.</summary>
    public void PaintSquare(string resourcePath, int pixels, float units, Action<SKCanvas> paint) =>
        Paint(resourcePath, pixels, pixels, canvas =>
        {
            canvas.Scale(pixels / units);
            paint(canvas);
        });

    /// <summary>Stores an opaque, grainy picture, which would be many times larger as PNG.</summary>
    public void WritePhotograph(string resourcePath, SKBitmap bitmap, int jpegQuality)
    {
        using var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, jpegQuality);
        Write(resourcePath + ".jpg", jpeg.AsSpan());
    }

    public void WritePicture(string resourcePath, SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9))!;
        Write(resourcePath + ".png", png.AsSpan());
    }
}
