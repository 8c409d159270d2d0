/*
 * Plays several competitions by way of a Coach and photographs the screens on the way. Each story
 * runs on an instance of its own, whose coach field starts the game afresh, so no story depends on
 * another. Within a story every click and match builds on the one before: the numbers of matches
 * are chosen to land on the named screen, and moving or dropping a step shifts all the pictures
 * after it.
 */
namespace Touchline.Lab;

/// <summary>
/// The competition screens in their main states, reached by clicking, with the longest names that the tables have.
/// </summary>
public sealed class CompetitionShots(Studio studio)
{
    private readonly Coach _coach = new(studio.Start());

    private static string LongestClub => Longest(DataManager.CreateTeams(DataManager.CreateOrg(Org.englandL)!.id));

    public static void Leagues(Studio studio)
    {
        new CompetitionShots(studio).WinALeagueAndItsCup();
        new CompetitionShots(studio).StruggleInALeague();
    }

    public static void Cups(Studio studio)
    {
        new CompetitionShots(studio).GoOutInTheGroups();
        new CompetitionShots(studio).WinANationalCup();
        new CompetitionShots(studio).GoOutInAKnockout();
    }

    /// <summary>
    /// Counts characters, not drawn width, and takes the first of equals. The list must not be
    /// empty.
    /// </summary>
    private static string Longest(List<DataTeam> teams) => teams.MaxBy(team => team.ad.Length)!.ad;

    private static string LongestNation(Zone zone) => Longest(DataManager.CreateTeams(TeamType.national, zone));

    private void WinALeagueAndItsCup()
    {
        _coach.Click("btn_new");
        Shoot("tiles", hover: Org.italyL);
        _coach.Click(Org.englandL);
        _coach.ChooseTeam(LongestClub);
        Shoot("club-choice");
        _coach.Next();
        Shoot("season-length");
        _coach.Click("btn_hs");
        Shoot("hub-new");
        _coach.OpenTab(1);
        Shoot("hub-squad");
        _coach.Next();
        Shoot("week-fixtures");
        _coach.Play(3, 1);
        Shoot("week-results");
        _coach.Next();
        // With the match played above this makes nineteen, which has to bring the season to its
        // end before the picture.
        _coach.PlayMany(18, 2, 0);
        Shoot("season-end");
        _coach.Next();
        Shoot("hub-completed");

        _coach.Accept("org1");
        Shoot("pots-8");
        _coach.Next();
        Shoot("draw-8");
        _coach.Next();
        // The tournament takes thirteen matches: 2, 5, 1 and 4 lead up to the picture of the
        // final, and the one after it wins the trophy. The group pictures come after two matches,
        // so that the tables hold results.
        _coach.PlayMany(2, 2, 1);
        ShootGroups("8");
        _coach.PlayMany(5, 1, 0);
        Shoot("round-of-16-two-legs");
        _coach.PlayMany(1, 1, 0);
        Shoot("quarter-finals-two-legs");
        _coach.PlayMany(4, 2, 0);
        Shoot("final");
        _coach.PlayOn(2, 1);
        Shoot("trophy");
        _coach.Next();
        _coach.Driver.ClickText("Round of 16");
        Shoot("tournament-completed");
    }

    private void StruggleInALeague()
    {
        // Four draws and two defeats leave the club without a win, to bring it into the lower half
        // of the table.
        _coach.Start(Org.germanyL, Longest(DataManager.CreateTeams(DataManager.CreateOrg(Org.germanyL)!.id)), fullSeason: true);
        _coach.PlayMany(4, 1, 1);
        _coach.PlayMany(2, 0, 1);
        Shoot("hub-bottom-half");
        _coach.Click("btn_teamFixture");
        _coach.Click("btn_up");
        Shoot("hub-own-fixtures");
        // Opens the list directly, where the other screens here are reached by clicks.
        Menu.Show(Menu_YukleOrg.current);
        Shoot("saved-list");
    }

    private void GoOutInTheGroups()
    {
        _coach.OpenTab(Menu_Ana.CupsTab);
        _coach.Click("btn_new");
        Shoot("tiles");
        _coach.Click(Org.europaCup);
        _coach.ChooseTeam(LongestNation(Zone.europa));
        Shoot("team-choice");
        _coach.Next();
        Shoot("play-off");
        // Wins the four play-off matches, which earns the invitation that is accepted next. The
        // three defeats further down then end the run in the groups.
        _coach.PlayMany(4, 2, 1);
        Shoot("play-offs-won");
        _coach.Accept("org");
        Shoot("pots-6");
        _coach.Next();
        Shoot("draw-6");
        _coach.Next();
        _coach.PlayMany(3, 0, 2);
        ShootGroups("6-eliminated");
    }

    private void WinANationalCup()
    {
        _coach.Start(Org.americaCup, LongestNation(Zone.america));
        _coach.PlayMany(4, 1, 0);
        _coach.Accept("org");
        Shoot("pots-4");
        _coach.Next();
        Shoot("draw-4");
        _coach.Next();
        // One match before the group pictures, three more up to the semi-finals, and two to the
        // trophy, six in all.
        _coach.PlayOn(1, 0);
        ShootGroups("4");
        _coach.PlayMany(3, 1, 0);
        Shoot("semi-finals-one-leg");
        _coach.PlayMany(2, 1, 0);
        Shoot("trophy");
    }

    private void GoOutInAKnockout()
    {
        _coach.Start(Org.worldCup, LongestNation(Zone.all));
        _coach.PlayMany(4, 1, 0);
        _coach.Enter("org");
        // Three wins carry the team out of its group, so that the single defeat after them falls
        // in the first knockout round.
        _coach.PlayMany(3, 1, 0);
        _coach.PlayOn(0, 1);
        Shoot("round-of-16-eliminated");
    }

    /// <summary>
    /// Has to be called with the group screen showing, and comes back to it after each of the two
    /// lists, so the caller can play on. The state ends all three names: "8" gives "group-8",
    /// "all-groups-8" and "all-matches-8".
    /// </summary>
    private void ShootGroups(string state)
    {
        Shoot("group-" + state);
        _coach.Click("btn all groups");
        Shoot("all-groups-" + state);
        _coach.Back();
        _coach.Click("btn all matches");
        Shoot("all-matches-" + state);
        _coach.Back();
    }

    // The glares of the trophy never come to rest, so this waits a fixed time.
    private void Shoot(string name, string? hover = null)
    {
        // The pointer would otherwise rest where the last click left it, and could light up a
        // control in the picture.
        if (hover is null)
            _coach.Driver.MoveTo(Vector2.Zero);
        else
            _coach.Driver.Hover(hover);
        studio.Host.StepSeconds(3.6f);
        studio.Shoot(name);
    }
}
