namespace Touchline;

/// <summary>What each instruction slider reads at a value. Beyond its range it reads nothing.</summary>
public static class InstructionLabels
{
    /// <summary>From defence to attack.</summary>
    public static string Mentality(float value) => (int)value switch
    {
        < -5 or > 5 => "",
        <= -3 => "Savunma",
        < 0 => "Kontrollu Savunma",
        0 => "Dengeli",
        < 3 => "Kontrollu Hucum",
        _ => "Hucum",
    };

    /// <summary>From deep to high.</summary>
    public static string DefenceLine(float value) => Band(value, "Geride", "Az Geride", "Normal", "Az Onde", "Onde");

    /// <summary>From narrow to wide.</summary>
    public static string Converge(float value) => Band(value, "Dar Alan", "Yakinlas", "Normal", "Uzaklas", "Genis Alan");

    /// <summary>From through the middle to down the wings.</summary>
    public static string PassDirection(float value) =>
        Band(value, "Merkeze", "Genelde Merkeze", "Her Yone", "Genelde Kanatlara", "Kanatlara");

    /// <summary>From short to long.</summary>
    public static string PassDistance(float value) => Band(value, "Kisa", "Genelde Kisa", "Karisik", "Genelde Uzun", "Uzun");

    /// <summary>From slow to high.</summary>
    public static string Tempo(float value) => Band(value, "Yavas", "Dusuk", "Normal", "Hareketli", "Yuksek");

    /// <summary>Balanced, closing down in pairs, or in numbers.</summary>
    public static string Press(float value) => (int)value switch
    {
        >= -2 and <= 0 => "Dengeli",
        1 => "ikili Alan Daraltma",
        2 => "Coklu Alan Daraltma",
        _ => "",
    };

    /// <summary>When to shoot from a free kick: under so many metres, or never.</summary>
    public static string FreekickDistance(float value) => value > -1 ? $"{(int)value * 5 + 20} Met. Altindaysa" : "Hicbir Zaman";

    private static string Band(float at, string least, string low, string middle, string high, string most) => (int)at switch
    {
        < -5 or > 5 => "",
        <= -4 => least,
        < 0 => low,
        0 => middle,
        < 4 => high,
        _ => most,
    };
}
