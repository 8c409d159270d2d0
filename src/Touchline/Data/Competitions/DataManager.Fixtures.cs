namespace Touchline;

public static partial class DataManager
{
    /// <summary>An all-play-all fixture list in a random order; a <paramref name="periodCount"/> of 2 adds the returns.</summary>
    public static List<DataMatch> CreateFixture(List<DataTeam> teams, int periodCount)
    {
        List<int> numbers = [];
        while (numbers.Count < teams.Count)
            numbers.Add(SelectRandomNum(teams.Count, numbers));
        var byNumber = teams.Zip(numbers, (team, num) => new Team(team.id, num)).ToDictionary(team => team.num);

        return
        [
            .. GenerateFixture(teams.Count, periodCount).Select((match, index) => new DataMatch
            {
                id = index + 1,
                hafta = match.week,
                t1_id = byNumber[match.homeNum].id,
                t2_id = byNumber[match.awayNum].id,
            }),
        ];
    }

    /// <summary>The circle method: number 0 stays where it is, and the others move round by one place every week.</summary>
    public static List<Match> GenerateFixture(int teamCount, int periodCount)
    {
        int last = teamCount - 1;
        var circle = Enumerable.Range(0, teamCount).ToList();
        List<Match> matches = [];
        for (int day = 0; day < last; day++)
        {
            for (int j = 0; j < teamCount / 2; j++)
            {
                var (near, far) = (circle[j], circle[last - j]);
                matches.Add(day % 2 == 0 ? new Match(day + 1, near, far) : new Match(day + 1, far, near));
            }
            circle = [circle[0], circle[last], .. circle[1..last]];
        }
        return periodCount == 2
            ? [.. matches, .. matches.Select(match => new Match(match.week + last, match.awayNum, match.homeNum))]
            : matches;
    }

    /// <summary>A number below <paramref name="limit"/> that is not in the list. There must be one.</summary>
    public static int SelectRandomNum(int limit, List<int> list)
    {
        int number;
        do
        {
            number = Geom.Randomize(0, limit);
        }
        while (list.Contains(number));
        return number;
    }

    /// <summary>A team and the fixture number that it has drawn.</summary>
    public sealed record Team(int id, int num);

    /// <summary>A pairing of fixture numbers.</summary>
    public sealed record Match(int week, int homeNum, int awayNum);
}
