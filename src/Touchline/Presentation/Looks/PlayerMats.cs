namespace Touchline;

/// <summary>The palette of skins (ten), hair (sac) and boots (ayak).</summary>
public static class PlayerMats
{
    /// <summary>The material slots of the kit, the skin, the hair and the boots.</summary>
    public const int matForma = 0, matDeri = 1, matSac = 2, matAyak = 3;

    /// <summary>Light, medium and dark skin.</summary>
    public static readonly Rgba tenAcik = Bytes(255, 192, 141), tenKoyu = Bytes(184, 140, 105), tenSiyah = Bytes(107, 82, 62);

    /// <summary>Light, medium and dark skin in the 2D view.</summary>
    public static readonly Rgba d2_tenAcik = Bytes(255, 227, 205), d2_tenKoyu = Bytes(190, 160, 140),
        d2_tenSiyah = Bytes(165, 130, 105);

    /// <summary>Yellow, light and black hair.</summary>
    public static readonly Rgba sacSari = Bytes(255, 255, 0), sacAcik = Bytes(255, 97, 0), sacSiyah = Bytes(125, 125, 125);

    /// <summary>Black, orange and green boots.</summary>
    public static readonly Rgba ayakSiyah = Bytes(100, 100, 100), ayakTruncu = Bytes(255, 125, 0), ayakYesil = Bytes(155, 230, 0);

    /// <summary>Blue, white and yellow boots.</summary>
    public static readonly Rgba ayakMavi = Bytes(0, 145, 225), ayakBeyaz = Bytes(240, 240, 240), ayakSari = Bytes(255, 240, 0);

    /// <summary>Red, purple, pink and turquoise boots.</summary>
    public static readonly Rgba ayakKirmizi = Bytes(255, 75, 0), ayakMor = Bytes(200, 0, 220), ayakPembe = Bytes(235, 0, 185),
        ayakTurkuaz = Bytes(30, 210, 255);

    private static readonly Rgba[] Boots = [ayakBeyaz, ayakMavi, ayakSari, ayakSiyah, ayakTruncu, ayakTurkuaz, ayakYesil];
    private static readonly Rgba[] Skins3D = [tenAcik, tenKoyu, tenSiyah];
    private static readonly Rgba[] Skins2D = [d2_tenAcik, d2_tenKoyu, d2_tenSiyah];

    private static Rgba[] Skins => Game.is3D ? Skins3D : Skins2D;

    public static Rgba RandomShoeColor() => Dice.Decor.Pick(Boots);

    public static Rgba SelectSkin(string country) => country switch
    {
        "sn" or "gh" or "ng" or "ci" or "cm" => Skins[2],
        "br" or "pt" => Skins[1],
        _ => Skins[0],
    };

    public static Rgba SelectRandomSkin() => Dice.Decor.Pick(Skins);

    /// <summary>Hair of the skin's own colour stands for a shaved head. Only light skin goes with yellow hair.</summary>
    public static Rgba SelectRandomHair(Rgba skinColor) => Dice.Decor.Range(0, 4) switch
    {
        0 => skinColor == tenAcik ? sacSari : sacSiyah,
        1 => sacAcik,
        2 => sacSiyah,
        _ => skinColor,
    };

    private static Rgba Bytes(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f);
}
