using System.Globalization;

namespace Touchline;

public enum UniformColor { none, black, white, red, green, blue, yellow }

/// <summary>A club or a national team. It can belong to two organisations, with a strength and a pot in each.</summary>
public sealed class DataTeam : DataBase
{
    private const string PlainKit = "duz_1";

    public int id;

    /// <summary>The organisation of the active membership.</summary>
    public int org_id;

    /// <summary>Club or national team.</summary>
    public TeamType tur;

    /// <summary>Region.</summary>
    public Zone bolge;

    /// <summary>Country code.</summary>
    public string ulke;

    /// <summary>Short name.</summary>
    public string kisa_ad;

    /// <summary>Full name.</summary>
    public string ad;

    /// <summary>The main colour of the first and of the second kit.</summary>
    public UniformColor forma1_renk, forma2_renk;

    /// <summary>Strength in the active membership.</summary>
    public int guc;

    /// <summary>Draw pot in the active membership.</summary>
    public int torba;

    public int org1_id, org2_id;

    /// <summary>Strength in each membership.</summary>
    public int guc1, guc2;

    /// <summary>Pot in each membership.</summary>
    public int tor1, tor2;

    /// <summary>The first and the second kit: a texture name, or a colour as #RRGGBB.</summary>
    public string forma1, forma2;

    public int activeUniform = 1;

    public DataTeam(TableRow row)
    {
        id = row.Number("id");
        tur = (TeamType)row.Number("tur");
        bolge = (Zone)row.Number("bolge");
        ulke = row.Text("ulke");
        kisa_ad = row.Text("kisa_ad");
        ad = row.Text("ad");
        forma1_renk = (UniformColor)row.Number("forma1_renk");
        forma2_renk = (UniformColor)row.Number("forma2_renk");
        org1_id = row.Number("org1_id");
        guc1 = row.Number("guc1");
        tor1 = row.Number("tor1");
        org2_id = row.Number("org2_id");
        guc2 = row.Number("guc2");
        tor2 = row.Number("tor2");
        forma1 = row.Text("forma1");
        forma2 = row.Text("forma2");
        flagFile = "flags/" + ulke;
        logoFile = (tur == TeamType.club ? "logos/club_" : "logos/nat_") + id;
        DefineOrg(1);
    }

    /// <summary>Alphabetical order as a reader expects it, accents included, and the same on every machine.</summary>
    public static Comparer<DataTeam> ByName { get; } = Comparer<DataTeam>.Create((a, b) =>
        StringComparer.InvariantCulture.Compare(a.ad, b.ad) is not 0 and var order ? order : a.id.CompareTo(b.id));

    /// <summary>The picture of a plain kit, which is tinted; the keepers wear it too.</summary>
    public Texture? plainKitTexture => field ??= DataFile.LoadResTexture(KitFolder + PlainKit);

    public Texture? uniform1Texture => field ??= KitTexture(forma1);

    public Texture? uniform2Texture => field ??= KitTexture(forma2);

    /// <summary>The tint of a plain first kit; transparent when the kit has a texture of its own.</summary>
    public Rgba uniform1Color => KitColor(forma1);

    public Rgba uniform2Color => KitColor(forma2);

    public static Rgba HexToColor(string value) =>
        Rgba.Hex(uint.Parse(value.Trim('#'), NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    public static Rgba MakeColor(UniformColor c) => c switch
    {
        UniformColor.black => Rgba.Black,
        UniformColor.white => Rgba.White,
        UniformColor.red => Rgba.Red,
        UniformColor.green => Rgba.Green,
        UniformColor.blue => Rgba.Blue,
        UniformColor.yellow => Rgba.Yellow,
        _ => Rgba.Clear,
    };

    /// <summary>Makes membership 1 or 2 the active one.</summary>
    public void DefineOrg(int num) => (org_id, guc, torba) = num switch
    {
        1 => (org1_id, guc1, tor1),
        2 => (org2_id, guc2, tor2),
        _ => (org_id, guc, torba),
    };

    public override string ToString() => ad;

    /// <summary>A country's shirt carries no sponsor, so its kits have pictures of their own.</summary>
    private string KitFolder => tur == TeamType.national ? "uniforms/nations/" : "uniforms/";

    private Texture? KitTexture(string kit) => kit.Contains('#') ? plainKitTexture : DataFile.LoadResTexture(KitFolder + kit);

    private static Rgba KitColor(string kit) => kit.Contains('#') ? HexToColor(kit) : Rgba.Clear;
}
