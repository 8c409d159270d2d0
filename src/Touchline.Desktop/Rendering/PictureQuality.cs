using Silk.NET.OpenGL;
using Texture = Touchline.Platform.Texture;

namespace Touchline.Desktop;

/// <summary>How much smoothing the graphics driver can afford.</summary>
internal sealed class PictureQuality
{
    private const int MostSamples = 4;
    private const float MostAnisotropy = 8;

    private readonly bool _isSoftware;
    private readonly int _samples;

    public PictureQuality(GL gl, string rendererName)
    {
        _isSoftware = new[] { "llvmpipe", "softpipe", "Software", "Basic Render" }.Any(rendererName.Contains);
        _samples = Math.Min(MostSamples, gl.GetInteger((GetPName)GLEnum.MaxSamples));
        if (!_isSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic"))
            Anisotropy = MathF.Min(MostAnisotropy, gl.GetFloat((GetPName)GLEnum.MaxTextureMaxAnisotropy));
    }

    /// <summary>Samples a pixel for smooth edges. A software renderer goes without them on the low graphics level.</summary>
    public int Samples => _isSoftware && Texture.HalfSize ? 0 : _samples;

    public float Anisotropy { get; } = 1;

    /// <summary>Without anisotropy, slanting surfaces are kept sharp by leaning toward the larger mipmap.</summary>
    public float MipmapBias => Anisotropy > 1 ? 0 : -0.6f;
}
