namespace Touchline.Platform;

public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is below a half.</summary>
    Cutout,

    /// <summary>
    /// Opaque, with a promise that nothing lies behind it. It is drawn first and needs no depth, which is much cheaper.
    /// </summary>
    Backdrop,

    Alpha,
    Additive,
}

/// <summary>How a surface looks: its texture times its colour times the colours of its vertices.</summary>
public sealed class Material(string name)
{
    public string Name { get; } = name;

    public Rgba Colour { get; set; } = Rgba.White;

    public Texture? Texture { get; set; }

    public bool Lit { get; init; } = true;

    /// <summary>The strength of the highlight, from 0 for cloth to 1 for polish.</summary>
    public float Gloss { get; init; }

    /// <summary>Rocks each copy of the mesh gently about its origin, each in its own rhythm. Only the picture moves.</summary>
    public bool Sways { get; init; }

    public Blend Blend { get; init; }

    public bool DoubleSided { get; init; }

    /// <summary>
    /// Blended surfaces are drawn from the lowest layer up, and within a layer from far to near. Layers below 0 are painted
    /// straight on the <see cref="Blend.Backdrop"/>, which is cheap, and lie under everything else.
    /// </summary>
    public int Layer { get; init; }
}
