namespace Touchline;

/// <summary>
/// Draws the ties of a knockout round by lot, each with one team from either list. Two teams that should not meet, such
/// as two of one group, are paired only as often as every way of pairing the lists forces it.
/// </summary>
public static class KnockoutDraw
{
    /// <summary>
    /// The ties in the order drawn. The first team of each is drawn from all that are left, the second from those that
    /// leave the fewest forced meetings.
    /// </summary>
    public static List<(T First, T Second)> Pair<T>(List<T> first, List<T> second, Func<T, T, bool> shouldNotMeet)
        where T : class
    {
        var (left, right) = (new List<T>(first), new List<T>(second));
        List<(T, T)> ties = [];
        while (left.Count > 0 && right.Count > 0)
        {
            var one = Geom.SelectRandomObject(left);
            left.Remove(one);
            var meetings = right.ConvertAll(other => (shouldNotMeet(one, other) ? 1 : 0)
                + ForcedMeetings(left, [.. right.Where(each => each != other)], shouldNotMeet));
            int fewest = meetings.Min();
            var other = Geom.SelectRandomObject(right.Where((_, index) => meetings[index] == fewest).ToList());
            right.Remove(other);
            ties.Add((one, other));
        }
        return ties;
    }

    /// <summary>
    /// How many ties between teams that should not meet even the best pairing of the two lists holds: the ties beyond the
    /// largest set of allowed ones, found by growing that set along alternating paths.
    /// </summary>
    private static int ForcedMeetings<T>(List<T> first, List<T> second, Func<T, T, bool> shouldNotMeet)
    {
        var partnerOf = new int[second.Count];
        Array.Fill(partnerOf, -1);
        int allowed = 0;
        for (int team = 0; team < first.Count; team++)
            allowed += FindsPartner(team, new bool[second.Count]) ? 1 : 0;
        return Math.Min(first.Count, second.Count) - allowed;

        bool FindsPartner(int team, bool[] tried)
        {
            for (int other = 0; other < second.Count; other++)
            {
                if (tried[other] || shouldNotMeet(first[team], second[other]))
                    continue;
                tried[other] = true;
                if (partnerOf[other] < 0 || FindsPartner(partnerOf[other], tried))
                {
                    partnerOf[other] = team;
                    return true;
                }
            }
            return false;
        }
    }
}
