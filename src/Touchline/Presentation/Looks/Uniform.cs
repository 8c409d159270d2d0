namespace Touchline;

/// <summary>A kit made from a template texture by replacing its six key colours.</summary>
public sealed class Uniform
{
    /// <summary>The two colours of the shirt.</summary>
    public Rgba tSort1, tSort2;

    /// <summary>The two colours of the shorts.</summary>
    public Rgba sort1, sort2;

    /// <summary>The two colours of the socks.</summary>
    public Rgba corap1, corap2;

    // The platform's yellow is not pure.
    private static readonly Rgba KeyYellow = new(1, 1, 0);

    public Uniform(Rgba color1, Rgba color2) => SetColors(color1, color2);

    /// <summary>The recoloured kit.</summary>
    public Texture? texture { get; private set; }

    /// <summary>The template.</summary>
    public Texture? modelTexture { get; private set; }

    public void SetColors(Rgba color1, Rgba color2)
    {
        tSort1 = sort1 = corap1 = color1;
        tSort2 = sort2 = corap2 = color2;
    }

    public void SetModel(Texture modelTexture)
    {
        this.modelTexture = modelTexture;
        texture ??= new Texture(modelTexture.Name, modelTexture.Pixels with { Bytes = [.. modelTexture.Pixels.Bytes] });
    }

    /// <summary>Makes <see cref="texture"/> anew, since a texture that has been drawn is not read again.</summary>
    public void ApplyColors()
    {
        if (modelTexture?.Pixels is not { } template)
            return;
        var kit = new Pixels(template.Width, template.Height);
        for (int y = 0; y < kit.Height; y++)
        {
            for (int x = 0; x < kit.Width; x++)
                kit[x, y] = Recoloured(template[x, y]);
        }
        texture = new Texture(modelTexture.Name, kit);
    }

    public bool IsEqual(Rgba c1, Rgba c2) => c1.WithAlpha(1) == c2.WithAlpha(1);

    private Rgba Recoloured(Rgba pixel) =>
        IsEqual(pixel, Rgba.Black) ? tSort1
        : IsEqual(pixel, Rgba.White) ? tSort2
        : IsEqual(pixel, KeyYellow) ? sort1
        : IsEqual(pixel, Rgba.Red) ? sort2
        : IsEqual(pixel, Rgba.Blue) ? corap1
        : IsEqual(pixel, Rgba.Green) ? corap2
        : pixel;
}
