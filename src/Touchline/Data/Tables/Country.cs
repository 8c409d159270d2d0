namespace Touchline;

/// <summary>Each name is a country's code, an underscore, and its name in Turkish.</summary>
public enum Countrys
{
    nn_None, ar_Arjantin, at_Avusturya, ba_BosnaHersek, be_Belcika, br_Brezilya, ci_FildisiSahili, cm_Kamerun, co_Kolombiya,
    cz_CekCumhuriyeti, de_Almanya, dk_Danimarka, gb_Britanya, es_Ispanya, fr_Fransa, gh_Gana, gr_Yunanistan, hr_Hirvatistan,
    it_Italya, ma_Fas, ng_Nijerya, nl_Hollanda, pl_Polonya, pt_Portekiz, ro_Romanya, ru_Rusya, rs_Sirbistan, se_Isvec,
    sk_Slovakya, sn_Senegal, tr_Turkiye, ua_Ukrayna, uy_Uruguay, bg_Bulgaristan, az_Azerbaycan, ch_Isvicre, hu_Macaristan,
    ie_Irlanda, is_Izlanda,
}

/// <summary>
/// Names and flags by country code. A country outside the list shows its code in capitals and the tables' flag.
/// </summary>
public static class Country
{
    static Country() => Initialize();

    /// <summary>Codes by name.</summary>
    public static OrderedDictionary<string, string> symbols { get; private set; } = [];

    /// <summary>Names by code.</summary>
    public static OrderedDictionary<string, string> names { get; private set; } = [];

    public static Dictionary<string, Texture?> flags { get; private set; } = [];

    public static void Initialize()
    {
        (symbols, names, flags) = ([], [], []);
        foreach (var (code, name) in Enum.GetValues<Countrys>().Select(Split))
        {
            symbols[name] = code;
            names[code] = name;
            flags[code] = Resources.Texture("logo/countries/" + code);
        }
    }

    public static Texture? GetFlag(string symbol) =>
        flags.TryGetValue(symbol, out var flag) ? flag : DataFile.LoadResTexture("flags/" + symbol);

    public static Texture? GetFlag(Countrys country) => GetFlag(Split(country).Code);

    /// <summary>The code of a name; for a name outside the list, that of <see cref="Countrys.nn_None"/>.</summary>
    public static string GetSymbol(object nameKey) => symbols.GetValueOrDefault($"{nameKey}", Split(Countrys.nn_None).Code);

    public static string GetName(object symbolKey) => names.GetValueOrDefault($"{symbolKey}", $"{symbolKey}".ToUpperInvariant());

    public static string[] GetSymbolArray() => [.. names.Keys];

    public static string[] GetNameArray() => [.. names.Values];

    private static (string Code, string Name) Split(Countrys country)
    {
        string[] halves = country.ToString().Split('_');
        return (halves[0], halves[1]);
    }
}
