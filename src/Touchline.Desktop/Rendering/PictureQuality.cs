using Silk.NET.OpenGL;
using Texture = Touchline.Platform.Texture;

namespace Touchline.Desktop;

/// <summary>How much smoothing the graphics driver can afford.</summary>
internal sealed class PictureQuality
{
    private const int MostSamples = 4;
    private const float MostAnisotropy = 8;

    public PictureQuality(GL gl, string rendererName)
    {
        IsSoftware = new[] { "llvmpipe", "softpipe", "Software", "Basic Render" }.Any(rendererName.Contains);
        Samples = Math.Min(MostSamples, gl.GetInteger(GetPName.MaxColorTextureSamples));
        if (!IsSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic"))
            Anisotropy = MathF.Min(MostAnisotropy, gl.GetFloat((GetPName)GLEnum.MaxTextureMaxAnisotropy));
    }

    public bool IsSoftware { get; }

    /// <summary>Samples a pixel, when edges are smoothed.</summary>
    public int Samples { get; }

    /// <summary>A software renderer leaves edges as they are on the low graphics level.</summary>
    public bool Smooths => Samples > 1 && !(IsSoftware && Texture.HalfSize);

    public float Anisotropy { get; } = 1;

    /// <summary>Without anisotropy, slanting surfaces are kept sharp by leaning toward the larger mipmap.</summary>
    public float MipmapBias => Anisotropy > 1 ? 0 : -0.4f;
}
