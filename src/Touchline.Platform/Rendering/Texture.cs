using SkiaSharp;

namespace Touchline.Platform;

/// <summary>
/// A picture. One from a file is decoded only when its pixels are needed, which a run without a window rarely does, and they
/// are let go again once the renderer has its own copy.
/// </summary>
public sealed class Texture
{
    private readonly Func<Pixels> _read;
    private readonly WeakReference<Pixels?> _pixels = new(null);

    public Texture(string name, Pixels pixels) => (Name, _read) = (name, () => pixels);

    internal Texture(string path, string file) => (Name, _read) = (path[(path.LastIndexOf('/') + 1)..], () => Decode(file));

    /// <summary>Draws every texture of the 3D world one mip level smaller.</summary>
    public static bool HalfSize { get; set; }

    /// <summary>The last part of the resource path.</summary>
    public string Name { get; }

    public Pixels Pixels
    {
        get
        {
            if (!_pixels.TryGetTarget(out var pixels))
                _pixels.SetTarget(pixels = _read());
            return pixels;
        }
    }

    public int Width => Pixels.Width;

    public int Height => Pixels.Height;

    /// <summary>A picture that does not decode in full is damage of the installation, as the game draws only its own.</summary>
    private static Pixels Decode(string file)
    {
        var damaged = DamagedAssetException.WhileRunning(file, PictureHeader.NotAPicture);
        using var data = SKData.CreateCopy(ShippedFile.ReadAll(file, PictureHeader.MostFileBytes) ?? throw damaged);
        using var codec = SKCodec.Create(data);
        if (codec is null || PictureHeader.FindSizeFault(codec.Info.Width, codec.Info.Height) is not null)
            throw damaged;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // A file cut short decodes in part, and would be shown with a blank end.
        return codec.GetPixels(info, out byte[] bytes) == SKCodecResult.Success
            ? new Pixels(info.Width, info.Height, bytes)
            : throw damaged;
    }
}

/// <summary>
/// Rows of red, green, blue and alpha bytes, top row first, not premultiplied. Texture coordinate (0, 0) is top left.
/// </summary>
public sealed record Pixels(int Width, int Height, byte[] Bytes)
{
    public Pixels(int width, int height) : this(width, height, new byte[width * height * 4]) { }

    public Rgba this[int x, int y]
    {
        get
        {
            int i = (y * Width + x) * 4;
            return new Rgba(Bytes[i] / 255f, Bytes[i + 1] / 255f, Bytes[i + 2] / 255f, Bytes[i + 3] / 255f);
        }
        set
        {
            int i = (y * Width + x) * 4;
            Bytes[i] = Byte(value.R);
            Bytes[i + 1] = Byte(value.G);
            Bytes[i + 2] = Byte(value.B);
            Bytes[i + 3] = Byte(value.A);
        }
    }

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
