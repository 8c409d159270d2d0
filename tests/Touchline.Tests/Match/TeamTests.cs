/*
 * Covers what a team works out during a match: ordering players, scanning a lane, holding lines,
 * the computer's tactics and the statistics. Each test starts a StagedMatch and overwrites the
 * positions, clock or score it depends on. It then calls the one method or Loop under test without
 * stepping the host, so the match cannot disturb the setup.
 */
using static Touchline.Tests.StagedMatch;

namespace Touchline.Tests;

public sealed class TeamTests
{
    [Fact]
    public void PlayersAreOrderedByDistanceWithTiesInLineUpOrder()
    {
        using var match = new StagedMatch();
        var players = Game.homeTeam.friends;
        players.ForEach(player => player.position2d = new Vector2(30, 0));
        (players[7].position2d, players[3].position2d, players[5].position2d) = (new(1, 0), new(0, -5), new(3, 4));

        var order = Game.homeTeam.ArrangePlayers(Vector2.Zero, exemptPlayer: players[0]);
        // Changing the returned list must leave the team's own list alone, or the indices looked
        // up below would shift.
        order.Remove(players[2]);

        Assert.Equal([7, 3, 5, 1, 4, 6, 8, 9, 10], order.Select(player => players.IndexOf(player)));
    }

    /// <summary>
    /// The lane runs along the x axis, so y is the rival's distance from its middle and the limit
    /// lies at 1.5. The other rivals stand at -30, well behind it.
    /// </summary>
    [Theory, InlineData(1.49f, true), InlineData(1.51f, false)]
    public void AScanFindsARivalWhoseBodyReachesIntoTheLane(float y, bool found)
    {
        using var match = new StagedMatch();
        Game.awayTeam.friends.ForEach(player => player.position2d = new Vector2(-30, 0));
        Game.awayTeam.friends[4].position2d = new Vector2(5, y);

        Assert.Equal(found, Game.homeTeam.ScanRivals(new Region(Vector2.Zero, new Vector2(10, 0), 2), null));
    }

    [Fact]
    public void AttackersHoldTheOffsideLineAndAHighDefenceLineStandsHigher()
    {
        using var match = new StagedMatch();
        var (attack, defence) = (Game.homeTeam, Game.awayTeam);
        defence.friends.ForEach(player => player.position2d = player.position2d with { X = 8 });
        BallArrives(attack.friends[5], 0, 0);
        attack.pm.Loop();
        // The foremost target stays half a unit short of the defenders' line at 8.
        Assert.Equal(7.5f, attack.friends.Max(player => player.tactic.syncCoord.X));

        float LineWith(int instruction)
        {
            defence.tactics.defenceLine = instruction;
            defence.pm.Loop();
            return defence.dGroup.CPlayers[0].tactic.syncCoord.X;
        }
        // The visitors defend the east goal, so higher up means a smaller x; five steps of
        // instruction move the line by five.
        Assert.Equal(LineWith(-2) - 5, LineWith(3), 0.001f);
    }

    [Theory]
    [InlineData(1, 31, 1, -2, -2)]
    [InlineData(2, 61, 1, -3, -3)]
    [InlineData(1, 26, 0, 2, 2)]
    [InlineData(2, 64, -1, 1, 1)]
    [InlineData(2, 65, -1, 5, 5)]
    [InlineData(2, 66, 0, 4, 1)]
    public void TheComputerSitsOnALeadAndChasesAGoal(int period, int minute, int lead, int mentality, int tempo)
    {
        using var match = new StagedMatch();
        var manager = new RivalManager(Game.rivalTeam, new DataTactics { mentality = 5, tempo = 5 });
        match.System.DefinePeriod(period);
        match.System.SetMinutes(minute);
        (Game.rivalTeam.stats.score, Game.myTeam.stats.score) = (1 + lead, 1);

        manager.Loop();

        Assert.Equal((mentality, tempo), (manager.tactics.mentality, manager.tactics.tempo));
    }

    [Fact]
    public void TheComputerDropsTheLateRulesOfTheSecondHalfInTheGoldenGoalPeriod()
    {
        using var match = new StagedMatch();
        var manager = new RivalManager(Game.rivalTeam, new DataTactics { mentality = 5, tempo = 5 });
        match.System.DefinePeriod(2);
        match.System.SetMinutes(90);
        manager.Loop();
        Assert.Equal(4, manager.tactics.mentality);

        match.System.DefinePeriod(3);
        manager.Loop();

        // The minute is still 90, so it is the period that brings both values back to 5.
        Assert.Equal((90, 5, 5), (match.System.minute, manager.tactics.mentality, manager.tactics.tempo));
    }

    [Fact]
    public void AShotCountsOnceAndFeedsTheRating()
    {
        using var match = new StagedMatch();
        var (stats, striker) = (Game.homeTeam.stats, Game.homeTeam.fGroup.Players[0]);
        // Open play may already have given him figures, so they are cleared first.
        striker.stats.ClearStats();

        for (int twice = 0; twice < 2; twice++)
        {
            stats.AddShot(striker);
            stats.AddSuccessfulShot(striker);
        }
        // He cannot assist his own goal, and the pass below is booked with the other team, so both
        // counts stay 0.
        stats.AddGoal(new EventInfo(), striker, assistPlayer: striker);
        Game.awayTeam.stats.AddPass(striker);
        striker.stats.CalcScore();

        Assert.Equal((1, 1, 0, 0), (striker.stats.shot, striker.stats.validShot, striker.stats.assist, striker.stats.pass));
        Assert.Equal("5.3", striker.stats.scoreAsText);
    }
}
