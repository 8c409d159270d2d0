/*
 * Follows a result from the final whistle into the save file, for leagues, finals and ties over
 * two legs. A start method builds the competition and hands over to PlayFirstFixture, which loads
 * the match; StagedMatch then plays on until the ball is in play. The tests score, end the period
 * and compare the static Game and League state with what is read back from disk.
 */
using Touchline.Lab;
using static Touchline.Tests.StagedMatch;

namespace Touchline.Tests;

public sealed class ResultTests
{
    [Theory]
    [InlineData("wait")]
    [InlineData("leave")]
    [InlineData("close")]
    public void TheResultIsSavedExactlyOnceHoweverSoonTheMatchIsLeft(string how)
    {
        // Four teams give two fixtures a round, so a finished first round has exactly two played
        // matches, both with hafta 1.
        using var match = new StagedMatch(host => StartCompetition(host, Org.englandL, Phase.none, teamCount: 4, legs: 1));
        var scorer = Game.myTeam.friends[^1];
        Score(Game.myTeam);
        // He leaves the side after scoring, and his match and goal must still reach his career
        // figures.
        Game.myTeam.ExcludePlayer(scorer);
        match.EndPeriod(GameState.FullTime);
        // Both come from static state, so they are taken while this match is still the current
        // one.
        var (file, fixture) = (GameData.FileOf(League.orgId), Game.match);

        // "wait" gives the game three seconds before leaving, "leave" goes to the menu at once,
        // and "close" restarts without any further time.
        match.Host.StepSeconds(how == "wait" ? 3 : 0);
        if (how != "close")
        {
            SceneLoader.Load(SceneNames.Menu);
            match.Host.StepSeconds(3);
        }
        match.Host.Restart(new TouchlineGame());

        var saved = DataFile.LoadClass<GameData>(file)!;
        Assert.Equal([1, 1], saved.matches.Where(m => m.durum == 1).Select(m => m.hafta));
        // The pattern only gives the match a name. The sum is 1 whichever side the scorer's team
        // played on.
        Assert.Equal(1, saved.matches.Single(m => m.id == fixture.id) is var played ? played.skor1 + played.skor2 : 0);
        var career = saved.playerStats.Single(stats => stats.id == scorer.id);
        Assert.Equal((1, 1), (career.mac, career.gol));
    }

    [Fact]
    public void AResultThatCannotBeWrittenIsLoggedAndTheGameGoesOn()
    {
        using var match = new StagedMatch();
        // A folder that already bears this name keeps a file from being written there.
        Directory.CreateDirectory(Path.Combine(match.Host.DataFolder, "game_fm"));

        match.EndPeriod(GameState.FullTime);
        match.Host.StepUntil(() => MacSonu.current.isVisible);

        Assert.Equal(1, Game.match.durum);
        Assert.Contains(match.Host.LogLines, line => line.StartsWith("error: ", StringComparison.Ordinal));
    }

    [Theory, InlineData(-1), InlineData(1)]
    public void ALevelTieIsSavedOnlyOnceAGoldenGoalHasSettledIt(int end)
    {
        using var match = new StagedMatch(StartFinal);
        match.EndPeriod(GameState.FullTime);
        match.Host.StepUntil(() => MacSonu.current.isVisible);
        // The match still counts as unplayed here, since a final that is level goes on into
        // another period.
        Assert.Equal((GameState.ExtraTime, 0), (match.System.state, Game.match.durum));

        MacSonu.current.StartPeriod(3);
        match.PlayOn();
        // The side defending the other end is the one that attacks this end. It is looked up after
        // the new period has begun, because sides may have changed ends.
        var winners = match.Defending(-end);
        Score(winners);
        Assert.Equal(("90'", "90-"), (winners.friends[^1].GetGoals(), winners.stats.dakikaGol[0][..3]));
        match.Host.StepUntil(() => MacSonu.current.isVisible);

        Assert.Equal((GameState.FullTime, "90+"), (match.System.state, match.System.GetTime()));
        var saved = GameData.Read(GameData.FileOf(League.orgId))!.matches[^1];
        Assert.Equal(winners.id == 1 ? (1, 0) : (0, 1), (saved.skor1, saved.skor2));
    }

    [Fact]
    public void ATwoLeggedTieIsLevelByItsAggregateAndOnlyAfterTheSecondLeg()
    {
        using var match = new StagedMatch(host => StartCompetition(host, Org.CL, Phase.semiFinals, teamCount: 2, legs: 2));
        Assert.False(MatchResult.LeavesTieLevel(0, 0));

        (Game.match.skor1, Game.match.skor2) = (2, 1);
        // The first leg ended 2-1 and the sides swap for the second, so 1-0 makes it 2-2 on
        // aggregate, 1-1 makes it 2-3 and 0-1 makes it 1-3.
        Game.match = League.group.matches[1];

        Assert.True(MatchResult.LeavesTieLevel(1, 0));
        Assert.False(MatchResult.LeavesTieLevel(1, 1));
        Assert.False(MatchResult.LeavesTieLevel(0, 1));
    }

    private static void StartFinal(HeadlessHost host)
    {
        host.StepUntil(() => SceneLoader.Current == SceneNames.Menu);
        SampleSaves.Competition(Org.worldCup, phase: Phase.final);
        PlayFirstFixture(host);
    }

    private static void StartCompetition(HeadlessHost host, string code, Phase phase, int teamCount, int legs)
    {
        // The competition is set up only after the menu has come up, and the group needs the phase
        // that SetValues stores.
        host.StepUntil(() => SceneLoader.Current == SceneNames.Menu);
        var org = DataManager.CreateOrg(code)!;
        var teams = DataManager.CreateTeams(org.id)[..teamCount];
        League.Initialize(null, org);
        League.SetValues(phase, 0, false, false);
        League.CreateGroup(phase, teams, legs);
        PlayFirstFixture(host);
    }

    /// <summary>
    /// Expects League to hold a phase and its group already. Mode, control and both teams must be
    /// set before LoadMatch, which starts the match from them.
    /// </summary>
    private static void PlayFirstFixture(HeadlessHost host)
    {
        Game.match = League.GetGroupMatches(League.phase)[0];
        Game.mode = League.phase == Phase.none ? GameMode.league : GameMode.tournament;
        Settings.control = ControlType.automatic;
        User.SetupTeam(Game.match.team1);
        Rival.SetupTeam(Game.match.team2);
        MatchSetup.LoadMatch(host);
    }
}
