/*
 * Uploads a picture with its colours multiplied by alpha, builds its mipmaps, and adjusts how they
 * are read whenever it is bound. The filter and base level belong to the texture object, so Bind
 * remembers what it last set and calls OpenGL for them only on a change.
 */
using Silk.NET.OpenGL;
using Texture = Touchline.Platform.Texture;

namespace Touchline.Desktop;

/// <summary>A repeating texture with its mipmaps, premultiplied so that clear pixels do not darken their neighbours.</summary>
internal sealed class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL _gl;
    private readonly uint _name;
    /// <summary>
    /// A picture of 1 by 1 has only level 0, so its base level must stay there.
    /// </summary>
    private readonly bool _canHalve;
    private bool _isHalved;
    /// <summary>
    /// Null until the first Bind, so that either argument differs from it and the filter gets set.
    /// </summary>
    private bool? _readsOneMipmap;

    public GpuTexture(GL gl, Pixels pixels, PictureQuality quality)
    {
        (_gl, _name, _canHalve) = (gl, gl.GenTexture(), pixels.Width > 1 || pixels.Height > 1);
        gl.BindTexture(Target, _name);
        gl.TexImage2D<byte>(
            Target, 0, InternalFormat.Rgba8, (uint)pixels.Width, (uint)pixels.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, Premultiplied(pixels.Bytes));
        gl.GenerateMipmap(Target);
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, quality.MipmapBias);
        if (quality.Anisotropy > 1)
            gl.TexParameter(Target, TextureParameterName.TextureMaxAnisotropy, quality.Anisotropy);
    }

    /// <summary>Reading only the nearest mipmap, and not a blend of two, saves a third of the cost of a pixel.</summary>
    public void Bind(bool oneMipmap)
    {
        _gl.BindTexture(Target, _name);
        if (_readsOneMipmap != oneMipmap)
        {
            _readsOneMipmap = oneMipmap;
            var filter = oneMipmap ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.LinearMipmapLinear;
            _gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)filter);
        }
        // The static HalfSize is looked at on each Bind, so a change takes hold at the next one.
        // With base level 1, a 256 by 128 picture is read from its 128 by 64 mipmap on.
        if (_canHalve && _isHalved != Texture.HalfSize)
        {
            _isHalved = Texture.HalfSize;
            _gl.TexParameter(Target, TextureParameterName.TextureBaseLevel, _isHalved ? 1 : 0);
        }
    }

    public void Dispose() => _gl.DeleteTexture(_name);

    private static byte[] Premultiplied(byte[] straight)
    {
        // The caller's array stays unchanged: a copy is made at the first pixel that is not
        // opaque, and a wholly opaque picture needs none.
        byte[]? copy = null;
        for (int alpha = 3; alpha < straight.Length; alpha += 4)
        {
            if (straight[alpha] == byte.MaxValue)
                continue;
            copy ??= [.. straight];
            // Adding 127 rounds to the nearest: 100 at alpha 129 gives 13027 / 255 = 51, where
            // plain division would give 50.
            for (int channel = alpha - 3; channel < alpha; channel++)
                copy[channel] = (byte)((straight[channel] * straight[alpha] + 127) / 255);
        }
        return copy ?? straight;
    }
}
