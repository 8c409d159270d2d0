namespace Touchline;

/// <summary>An organisation: a league or a tournament.</summary>
public sealed class DataOrg : DataBase
{
    public int id;

    /// <summary>The kind of team that plays in it.</summary>
    public TeamType takim_tur;

    /// <summary>Region.</summary>
    public Zone bolge;

    /// <summary>Which of a team's two memberships is the one in this organisation: 1 or 2.</summary>
    public int num;

    /// <summary>Country code.</summary>
    public string ulke;

    /// <summary>The code that tells competitions apart; see <see cref="Org"/>.</summary>
    public string kod;

    /// <summary>Name.</summary>
    public string ad;

    /// <summary>The number of teams.</summary>
    public int takim_say;

    public DataOrg(TableRow row)
    {
        id = row.Number("id");
        takim_tur = (TeamType)row.Number("takim_tur");
        bolge = (Zone)row.Number("bolge");
        num = row.Number("num");
        ulke = row.Text("ulke");
        kod = row.Text("kod");
        ad = row.Text("ad");
        takim_say = row.Number("takim_say");
        flagFile = "flags/" + ulke;
        logoFile = "logos/org_" + id;
    }

    /// <summary>Whether it is played as one table over a season, and not in groups and rounds.</summary>
    public bool IsLeague => takim_tur == TeamType.club && num == 1;

    /// <summary>Whether it is one of the two club tournaments, whose pairings are played home and away.</summary>
    public bool IsClubCup => kod is Org.CL or Org.EL;

    public Texture? icon => field ??= DataFile.LoadResTexture("icons/" + kod.ToLowerInvariant());
}
