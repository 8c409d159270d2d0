using SkiaSharp;

namespace Touchline.Content;

/// <summary>A team colour, with the family by which the game tells whether two kits clash.</summary>
internal sealed record Dye(string Name, SKColor Colour, ColourFamily Family)
{
    private static readonly Dye[] All =
    [
        new("black", 0xFF1B1C22, ColourFamily.Black), new("white", 0xFFF5F5F2, ColourFamily.White),
        new("red", 0xFFD81E2C, ColourFamily.Red), new("claret", 0xFF8C1838, ColourFamily.Red),
        new("orange", 0xFFF4661B, ColourFamily.Red), new("green", 0xFF119A50, ColourFamily.Green),
        new("forest", 0xFF0E7245, ColourFamily.Green), new("blue", 0xFF1757C9, ColourFamily.Blue),
        new("navy", 0xFF1A3590, ColourFamily.Blue), new("sky", 0xFF56ADEB, ColourFamily.Blue),
        new("purple", 0xFF5A2FA8, ColourFamily.Blue), new("yellow", 0xFFFFD524, ColourFamily.Yellow),
        new("gold", 0xFFF0B429, ColourFamily.Yellow),
    ];

    public static Dye Named(string name) => All.Single(dye => dye.Name == name);
}

internal enum KitPattern { Plain, Trim, Stripes, Pinstripes, Hoops, Halves, Sash, Band, Sleeves, Chevron, Checks }

internal sealed record Kit(KitPattern Pattern, Dye Shirt, Dye Accent, Dye Shorts)
{
    /// <summary>The kit as the team table gives it: a colour for a plain kit, else the name of its texture.</summary>
    public string Text => Pattern == KitPattern.Plain
        ? $"#{(uint)Shirt.Colour & 0xFFFFFF:X6}"
        : $"{Pattern.ToString().ToLowerInvariant()}_{Shirt.Name}_{Accent.Name}_{Shorts.Name}";

    public bool IsTwoTone => Pattern is not (KitPattern.Plain or KitPattern.Trim or KitPattern.Pinstripes);

    /// <summary>Reads "pattern shirt accent shorts".</summary>
    public static Kit Parse(string text)
    {
        var words = text.Split(' ');
        var pattern = Enum.Parse<KitPattern>(words[0], ignoreCase: true);
        return new Kit(pattern, Dye.Named(words[1]), Dye.Named(words[2]), Dye.Named(words[3]));
    }

    /// <summary>The second kit: it must stand out against every first kit of this one's family, striped ones too.</summary>
    public Kit ChangeKit(int variety)
    {
        string[] choices = Shirt.Family switch
        {
            ColourFamily.White => [Accent.Family == ColourFamily.Red ? "navy" : "red", Accent.Name == "black" ? "blue" : "black"],
            ColourFamily.Yellow => ["navy", "blue"],
            _ when Accent.Family == ColourFamily.White && IsTwoTone => ["yellow"],
            _ => ["white", "white", Accent.Family == ColourFamily.Yellow ? "white" : "yellow"],
        };
        var shirt = Dye.Named(choices[variety % choices.Length]);
        return variety % 2 == 0 ? new Kit(KitPattern.Plain, shirt, shirt, shirt) : new Kit(KitPattern.Trim, shirt, Shirt, shirt);
    }
}
