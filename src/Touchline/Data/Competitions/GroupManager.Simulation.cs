namespace Touchline;

public sealed partial class GroupManager
{
    private const int WeakUpTo = 70;
    private const int AverageUpTo = 85;
    private const float HomeAdvantage = 1.1f;
    private const int DrawGoalLimit = 4;

    // The winner scores fewer goals than this. Rows are the home team's class, columns the away team's.
    private static readonly int[][] HomeWinGoalLimit = [[4, 4, 3], [5, 4, 4], [6, 4, 4]];
    private static readonly int[][] AwayWinGoalLimit = [[4, 4, 5], [3, 4, 4], [2, 3, 4]];

    /// <summary>Strength class: weak, average, strong.</summary>
    public enum Guc { zayif, orta, yuksek }

    /// <summary>How two classes are matched: level, weak and average, weak and strong, average and strong.</summary>
    public enum Denklik { denk, zayifOrta, zayifYuksek, ortaYuksek }

    private enum Outcome { HomeWin, AwayWin, Draw }

    public static Guc GetGuc(int value) => value <= WeakUpTo ? Guc.zayif : value <= AverageUpTo ? Guc.orta : Guc.yuksek;

    public static Denklik GetDenklik(int value1, int value2) =>
        GetGuc(value1) == GetGuc(value2) ? Denklik.denk : (Denklik)((int)GetGuc(value1) + (int)GetGuc(value2));

    /// <summary>Gives the match a result drawn from the strengths of its teams.</summary>
    public static void PlayMatch(DataMatch match, bool homeFactor, bool drawFactor)
    {
        var (home, away) = (match.team1.guc, match.team2.guc);
        var (row, column) = ((int)GetGuc(home), (int)GetGuc(away));
        switch ((Outcome)Geom.SelectRandomRange(OutcomeWeights(home, away, homeFactor, drawFactor)))
        {
            case Outcome.HomeWin:
                (match.skor1, match.skor2) = WinningScore(HomeWinGoalLimit[row][column]);
                break;
            case Outcome.AwayWin:
                (match.skor2, match.skor1) = WinningScore(AwayWinGoalLimit[row][column]);
                break;
            default:
                match.skor1 = match.skor2 = Geom.Randomize(0, DrawGoalLimit);
                break;
        }
        match.durum = 1;
    }

    /// <summary>The weights of a home win, an away win and, where there can be one, a draw.</summary>
    public static List<int> OutcomeWeights(int home, int away, bool homeFactor, bool drawFactor)
    {
        var (favouriteFactor, drawDivisor) = GetDenklik(home, away) switch
        {
            Denklik.zayifOrta => (1.5f, 5),
            Denklik.zayifYuksek => (2.5f, 6),
            Denklik.ortaYuksek => (2f, 5),
            _ => (1f, 4),
        };
        int homeWin = home > away ? (int)(home * favouriteFactor) : home;
        int awayWin = away > home ? (int)(away * favouriteFactor) : away;
        if (homeFactor)
            homeWin = (int)(homeWin * HomeAdvantage);
        return drawFactor ? [homeWin, awayWin, (home + away) / drawDivisor] : [homeWin, awayWin];
    }

    public void PlayWeekMatches(int week, bool homeFactor, bool drawFactor) =>
        GetWeekMatches(week).ForEach(match => PlayMatch(match, homeFactor, drawFactor));

    private static (int Winner, int Loser) WinningScore(int goalLimit)
    {
        int goals = Geom.Randomize(1, goalLimit);
        return (goals, goals >= 2 ? Geom.Randomize(0, goals) : 0);
    }
}
