/*
 * Builds one row of the tactics table. Row seeds its random source from the team's name, picks a
 * Style allowed for the team's strength, writes the sliders and switches, then lets AddLineUp fill
 * a formation from the squad. The draws come from one source in a fixed order, so adding, removing
 * or moving a draw changes those after it.
 */
using System.Text.Json.Nodes;

namespace Touchline.Content;

/// <summary>Gives each team a way of playing that suits its strength, and its best eleven for that formation.</summary>
internal static class TacticsMaker
{
    // Each entry is a point of the tactics board and the position that is played there.
    private const string FourFiveOne = "12 gk, 33 dl, 39 dc, 25 dc, 15 dr, 38 ml, 17 mc, 51 mc, 47 amc, 21 mr, 8 fc";
    private const string FourFourTwo = "12 gk, 33 dl, 39 dc, 25 dc, 15 dr, 38 ml, 17 mc, 51 mc, 21 mr, 4 fc, 49 fc";
    private const string FourThreeThree = "12 gk, 33 dl, 39 dc, 25 dc, 15 dr, 27 ml, 37 mc, 10 mr, 26 fl, 8 fc, 40 fr";
    private const string ThreeFiveTwo = "12 gk, 30 dc, 6 dc, 19 dc, 52 dmc, 27 ml, 32 mc, 53 mc, 10 mr, 4 fc, 49 fc";
    private const string ThreeFourThree = "12 gk, 30 dc, 6 dc, 19 dc, 27 ml, 17 mc, 51 mc, 10 mr, 26 fl, 8 fc, 40 fr";

    private const string Counter = "useCounterAttack", Forward = "useForwardPassing", LongThrow = "useLongTanc";
    private const string ShortCorner = "useShortCorner", LongGoalKick = "useLongGoalShot", OffsideTrap = "useOffsideTactic";

    private static readonly string[] Switches = [Counter, Forward, LongThrow, ShortCorner, LongGoalKick, OffsideTrap];

    /// <summary>
    /// Matched by position with the numbers in each Style, so order and count must agree; Zip would
    /// silently drop a surplus.
    /// </summary>
    private static readonly string[] Sliders =
        ["mentality", "defenceLine", "converge", "passDirection", "passDistance", "tempo", "press", "freekickDistance"];

    private static readonly Style Possession = new([1, 2, 2, -1, -2, 0, 1, 0], [ShortCorner], [FourThreeThree, FourFiveOne]);
    private static readonly Style Pressing =
        new([2, 2, 1, 0, -1, 2, 2, 0], [Forward, OffsideTrap], [FourThreeThree, FourFourTwo]);
    private static readonly Style WingPlay = new([1, 0, 3, 2, 0, 1, 0, 0], [LongThrow], [FourFourTwo, ThreeFourThree]);
    private static readonly Style Balanced = new([0, 0, 1, 0, 0, 0, 0, 0], [], [FourFourTwo, FourFiveOne, ThreeFiveTwo]);
    private static readonly Style Breakaway = new([-1, -1, 1, 0, 1, 2, 0, 1], [Counter, Forward], [FourFiveOne, ThreeFiveTwo]);
    private static readonly Style Direct = new([0, -1, 2, 1, 2, 1, 1, 1], [Forward, LongThrow, LongGoalKick], [FourFourTwo]);
    private static readonly Style DeepBlock =
        new([-2, -2, -1, 0, 1, -1, 0, 1], [Counter, LongGoalKick], [FourFiveOne, FourFourTwo]);

    public static JsonObject Row(int id, Team team, List<Footballer> squadBestFirst)
    {
        var random = Seed.For("tactics of " + team.Name);
        // The bounds are exclusive: a strength of 85 falls into the second group and 70 into the
        // last.
        var style = random.Pick<Style>(team.Strength switch
        {
            > 85 => [Possession, Pressing, WingPlay],
            > 70 => [Possession, Pressing, WingPlay, Balanced, Breakaway, Direct],
            _ => [WingPlay, Balanced, Breakaway, Direct, DeepBlock],
        });

        var row = new JsonObject { ["id"] = id, ["team_id"] = team.Id };
        foreach (var (name, value) in Sliders.Zip(style.Sliders))
        {
            // The press value goes in exactly as the style gives it, while the other sliders get a
            // random shift.
            row[name] = name == "press" ? value : value + random.Jitter(1);
        }

        foreach (var name in Switches)
        {
            row[name] = style.Switches.Contains(name);
        }

        // The squad is copied because AddLineUp removes players from its list as it places them.
        AddLineUp(row, random.Pick(style.Formations), [.. squadBestFirst]);
        return row;
    }

    private static void AddLineUp(JsonObject row, string formation, List<Footballer> free)
    {
        foreach (var (i, place) in WordList.Split(formation, ',').Select(entry => entry.Split(' ')).Index())
        {
            // The first free player whose position starts with the place's code gets it, so list
            // order decides between rivals. First throws if nobody fits, so a squad must be able
            // to fill each formation that its style may pick.
            var player = free.First(candidate => candidate.Position.StartsWith(place[1], StringComparison.Ordinal));
            free.Remove(player);
            // Both keys carry the index of the place: in a back four the second entry, 33 dl,
            // gives player1 and pos1 = 33.
            row[$"player{i}"] = player.Id;
            row[$"pos{i}"] = WordList.Number(place[0]);
        }
    }

    private sealed record Style(int[] Sliders, string[] Switches, string[] Formations);
}
