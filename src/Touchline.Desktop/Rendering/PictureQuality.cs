using Silk.NET.OpenGL;
using Texture = Touchline.Platform.Texture;

namespace Touchline.Desktop;

/// <summary>How much smoothing the graphics driver can afford.</summary>
internal sealed class PictureQuality
{
    private const int MostSamples = 4;
    private const float MostAnisotropy = 8;

    private readonly int _samples;

    public PictureQuality(GL gl, string rendererName)
    {
        IsSoftware = new[] { "llvmpipe", "softpipe", "Software", "Basic Render" }.Any(rendererName.Contains);
        _samples = Math.Min(MostSamples, gl.GetInteger((GetPName)GLEnum.MaxSamples));
        if (!IsSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic"))
            Anisotropy = MathF.Min(MostAnisotropy, gl.GetFloat((GetPName)GLEnum.MaxTextureMaxAnisotropy));
    }

    public bool IsSoftware { get; }

    /// <summary>Samples a pixel for smooth edges. A software renderer goes without them on the low graphics level.</summary>
    public int Samples => IsSoftware && Texture.HalfSize ? 0 : _samples;

    public float Anisotropy { get; } = 1;

    /// <summary>Without anisotropy, slanting surfaces are kept sharp by leaning toward the larger mipmap.</summary>
    public float MipmapBias => Anisotropy > 1 ? 0 : -0.4f;
}
