namespace Touchline;

/// <summary>How a team's rank moved since the standings were last counted.</summary>
public enum PtsUp { none, down, fix, up }

/// <summary>A row of the standings.</summary>
public sealed class DataMatchStats
{
    private const int PointsForWin = 3;

    /// <summary>The team's id.</summary>
    public int takim_id;

    /// <summary>Rank, from 1; 0 before the first ranking.</summary>
    public int num;

    /// <summary>Played, won, drawn, lost.</summary>
    public int o, g, b, m;

    /// <summary>Goals for, goals against, goal difference.</summary>
    public int a, y, av;

    /// <summary>Points.</summary>
    public int p;
    public PtsUp up;
    public DataTeam team = null!;

    /// <summary>Recounts the row from its team's played matches.</summary>
    public void Load(List<DataMatch> matches)
    {
        var results = matches.ConvertAll(match =>
            match.t1_id == takim_id ? (Own: match.skor1, Against: match.skor2) : (Own: match.skor2, Against: match.skor1));
        o = results.Count;
        g = results.Count(result => result.Own > result.Against);
        b = results.Count(result => result.Own == result.Against);
        m = o - g - b;
        a = results.Sum(result => result.Own);
        y = results.Sum(result => result.Against);
        av = a - y;
        p = PointsForWin * g + b;
    }

    /// <summary>Negative when this row ranks above the other: by points, then goal difference, then goals scored.</summary>
    public int CompareTo(DataMatchStats x) => (x.p, x.av, x.a).CompareTo((p, av, a));
}
