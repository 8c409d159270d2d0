/*
 * Checks how both sides get their eleven from the shipped data. The user's side goes through
 * TakeCharge and SetupAcePlayers, and one test also saves and reloads its tactics; the rival has
 * its own SetupTeam and SetupAcePlayers. User, Rival and Tactics hold static state, so each step
 * works on what the previous one left there.
 */
namespace Touchline.Tests;

public sealed class LineUpTests : BoardFixture
{
    [Theory]
    [InlineData(Formation.x_4_5_1, "GK DL DC DC DR ML MC MC AMC MR FC")]
    [InlineData(Formation.x_4_4_2, "GK DL DC DC DR ML MC MC MR FC FC")]
    [InlineData(Formation.x_4_3_3, "GK DL DC DC DR ML MC MR FL FC FR")]
    [InlineData(Formation.x_3_5_2, "GK DC DC DC DMC ML MC MC MR FC FC")]
    [InlineData(Formation.x_3_4_3, "GK DC DC DC ML MC MC MR FL FC FR")]
    public void EachFormationFieldsElevenInTheirPositionsWithNoMarkersOverlapping(Formation formation, string positions)
    {
        TakeCharge(DataManager.CreateTeam(1)!);
        Tactics.SelectFormation(formation, true);
        // Markers are compared after this wait, because they must stand exactly on their points.
        Host.StepUntil(() => !JQ.IsBusy);
        User.SetupAcePlayers();

        Assert.Equal(positions, string.Join(' ', Tactics.GetFormationPoints(formation).Select(point => point.position)));
        Assert.Equal(11, User.acePlayers.Count);
        Assert.All(User.acePlayers, player => Assert.Contains(player.tactic.position, player.data.per.playPos));
        var markers = User.acePlayers.ConvertAll(player => player.tacticsHandler!);
        Assert.All(markers, marker =>
        {
            Assert.Equal(marker.point!.Coord, marker.Coord);
            Assert.False(marker.CheckLabelOverlaps(marker.label.ScreenRect) || marker.CheckLabelOverlaps(marker.icon.ScreenRect));
        });
    }

    [Fact]
    public void ALineUpWithAPlayerWhoHasLeftIsRebuiltAndMendedByTheNextSave()
    {
        var team = DataManager.CreateTeam(1)!;
        TakeCharge(team);
        // No player has the id -1, so this slot of the saved line-up cannot be filled when
        // TakeCharge reads the file again.
        Tactics.current.formations[0].squad[4].playerId = -1;
        DataFile.SaveClass(Tactics.FileOf(team.id), Tactics.current);

        TakeCharge(team);
        Assert.Equal((11, 2), (User.GetAcePlayers().Count, Tactics.current.formations.Length));

        Tactics.Save();
        TakeCharge(team);
        // One line in all: the second TakeCharge reported the missing player, and the third read
        // the mended save without complaint.
        Assert.Single(Host.LogLines, "x_4_5_1 yaratıldı - oyuncu eksik");
    }

    [Fact]
    public void TheRivalFieldsItsTablesElevenAndItsFirstBestTakers()
    {
        Rival.SetupTeam(DataManager.CreateTeam(2)!);
        Rival.SetupAcePlayers();
        var inTableOrder = DataManager.CreatePlayers(2);
        int best = inTableOrder.Max(player => player.data.tech.freekick);

        // Both sides are sorted, so the pairs of player and point are compared whatever their
        // order.
        Assert.Equal(
            Rival.tactics.playerIdList.Zip(Rival.tactics.pointIdList).Order(),
            Rival.acePlayers.Select(player => (player.id, player.squadId)).Order());
        Assert.Equal(TacticPos.GK, Rival.acePlayers[0].tactic.position);
        // When several share the best value, the earliest in the table takes the kicks.
        Assert.Equal(inTableOrder.First(player => player.data.tech.freekick == best).id, Rival.tactics.freekickUser!.id);
    }
}
