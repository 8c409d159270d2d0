namespace Touchline;

/// <summary>A team in the data format before <see cref="DataTeam"/>. Nothing uses it; it keeps that format readable.</summary>
public sealed class Team
{
    public int id;

    /// <summary>Its league.</summary>
    public int lig_id;

    /// <summary>Its stars.</summary>
    public int yildiz;

    /// <summary>Its name and short name.</summary>
    public string ad = "", kisa_ad = "";

    public Texture? logo;
    public Rgba color1, color2;

    /// <summary>Its three kits and the goalkeeper's.</summary>
    public Uniform? forma1, forma2, forma3, gkForma;

    public Rgba[] HomeColors => [color1, color2];

    public Rgba[] AwayColors => [color2, color1];

    public void Load(TableRow data)
    {
        (id, lig_id, yildiz) = (data.Number("id"), data.Number("lig_id"), data.Number("yildiz"));
        (ad, kisa_ad) = (data.Text("ad"), data.Text("kisa_ad"));
        (color1, color2) = (Trans.MakeColor(data.Bits("renk1")), Trans.MakeColor(data.Bits("renk2")));
        logo = DataFile.LoadResTexture("Logo/teams/t" + data.Text("id"));
        forma1 = new Uniform(color1, color2);
        forma2 = new Uniform(color2, color1);
        forma3 = new Uniform(color1, color1) { tSort2 = color2, sort1 = color2, corap2 = color2 };
        gkForma = new Uniform(color2, color2) { corap2 = color1 };
    }
}
