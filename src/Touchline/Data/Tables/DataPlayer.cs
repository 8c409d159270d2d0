namespace Touchline;

/// <summary>A row of the player table.</summary>
public sealed class DataPlayer : DataBase
{
    public int id;

    /// <summary>The team that the row was read for.</summary>
    public int takim_id;

    /// <summary>Country code.</summary>
    public string ulke;

    /// <summary>Head model.</summary>
    public int kafa;

    /// <summary>Skin.</summary>
    public SkinColor ten;

    /// <summary>Hair.</summary>
    public HairColor sac;

    /// <summary>Full name.</summary>
    public string ad;

    /// <summary>Shirt number.</summary>
    public int num;

    /// <summary>Main position.</summary>
    public MainPos mevki;

    /// <summary>Tactical position.</summary>
    public TacticPos pozisyon;

    /// <summary>Technique.</summary>
    public int teknik;

    /// <summary>Speed.</summary>
    public int hiz;

    /// <summary>Strength: the mean of technique and speed.</summary>
    public int guc;

    /// <summary>His two teams, a club and a nation; 0 for none.</summary>
    public int takim1_id, takim2_id;

    public DataPlayer(TableRow row)
    {
        id = row.Number("id");
        ulke = row.Text("ulke");
        kafa = row.Number("kafa");
        ten = (SkinColor)row.Number("ten");
        sac = (HairColor)row.Number("sac");
        ad = row.Text("ad");
        num = row.Number("num");
        (mevki, pozisyon) = PositionsOf(row.Text("mevki"));
        teknik = row.Number("teknik");
        hiz = row.Number("hiz");
        guc = (teknik + hiz) / 2;
        takim1_id = row.Number("takim1_id");
        takim2_id = row.Number("takim2_id");
        takim_id = takim1_id;
        flagFile = "flags/" + ulke;
    }

    private static (MainPos, TacticPos) PositionsOf(string slot) => slot switch
    {
        "gk" => (MainPos.G, TacticPos.GK),
        "dl" => (MainPos.D, TacticPos.DL),
        "dc1" or "dc2" or "dc3" => (MainPos.D, TacticPos.DC),
        "dr" => (MainPos.D, TacticPos.DR),
        "dmc" => (MainPos.M, TacticPos.DMC),
        "ml" => (MainPos.M, TacticPos.ML),
        "mc1" or "mc2" or "mc3" => (MainPos.M, TacticPos.MC),
        "mr" => (MainPos.M, TacticPos.MR),
        "amc" => (MainPos.M, TacticPos.AMC),
        "fl" => (MainPos.F, TacticPos.FL),
        "fc1" or "fc2" or "fc3" => (MainPos.F, TacticPos.FC),
        "fr" => (MainPos.F, TacticPos.FR),
        _ => (MainPos.G, TacticPos.None),
    };
}
