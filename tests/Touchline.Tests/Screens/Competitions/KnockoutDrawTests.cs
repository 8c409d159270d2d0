/*
 * Tests KnockoutDraw.Pair with short team names whose first letter is the group, which is also
 * what the rule passed to Pair compares. Each case repeats the random draw and gathers the
 * opponents of the first team.
 */
namespace Touchline.Tests;

public sealed class KnockoutDrawTests
{
    /// <summary>Teams are named by group and place: "A1" won group A.</summary>
    [Theory]
    [InlineData("A1 B1 C1 D1", "A2 B2 C2 D2", 0, "B2 C2 D2")]
    [InlineData("A1 B1 C1 D1 E1 F1 A3 C3", "A2 B2 C2 D2 E2 F2 B3 D3", 0, "B2 B3 C2 D2 D3 E2 F2")]
    [InlineData("A1 A3", "A2 B2", 1, "A2 B2")]
    [InlineData("A1", "A2", 1, "A2")]
    public void TwoOfOneGroupMeetOnlyAsOftenAsEveryDrawForces(string first, string second, int forced, string opponentsOfFirst)
    {
        HashSet<string> opponents = [];
        for (int draw = 0; draw < 300; draw++)
        {
            var ties = KnockoutDraw.Pair([.. first.Split(' ')], [.. second.Split(' ')], (one, other) => one[0] == other[0]);

            Assert.Equal(first.Split(' ').Order(), ties.Select(tie => tie.First).Order());
            Assert.Equal(second.Split(' ').Order(), ties.Select(tie => tie.Second).Order());
            Assert.Equal(forced, ties.Count(tie => tie.First[0] == tie.Second[0]));
            opponents.Add(ties.Single(tie => tie.First == first[..2]).Second);
        }
        // Equality demands that each permitted opponent turns up at least once in 300 draws, so a
        // draw that is valid but lopsided fails too.
        Assert.Equal(opponentsOfFirst.Split(' '), opponents.Order());
    }
}
