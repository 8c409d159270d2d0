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
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Touchline.slnx")))
            {
                return new AssetFolder(Path.Combine(folder.FullName, "assets"));
            }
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

    public void WritePicture(string resourcePath, SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9))!;
        Write(resourcePath + ".png", png.AsSpan());
    }
}
