/*
 * Checks how rows of the player and team tables become game records, and that name and country
 * lookups do not depend on the user's language. Most tests replace a shipped table with a few rows
 * or build a record directly, then compare the values derived from it.
 */
using System.Globalization;
using System.Text.Json;

namespace Touchline.Tests;

public sealed class TableTests : BoardFixture
{
    [Fact]
    public void ASquadIsReadForEitherOfAPlayersTeamsAndFillsInWhatRowsLeaveOut()
    {
        ShippedTable.Players.Replace("""
            [{"id":1,"ad":"A","num":7,"mevki":"dc1","teknik":80,"hiz":90,"takim1_id":5,"takim2_id":501},
             {"id":2,"ad":"B","num":9,"takim1_id":5},
             {"id":3,"ad":"C","num":4,"mevki":"mc2","teknik":70,"hiz":74,"takim1_id":501},
             {"id":4,"ad":"D","mevki":"MC1","hiz":50,"takim2_id":501}]
            """);

        // Player 1 is found through his second team and player 2, who has only team 5, is left
        // out. Speeds 90, 74 and 50 become 80, 74 and 68, and a quarter of each gives stamina 20,
        // 18 (from 18.5) and 17.
        var squad = DataManager.CreatePlayers(501).ConvertAll(player => player.data);

        Assert.Equal(
            [(1, 501, 7, MainPos.D, "DC"), (3, 501, 4, MainPos.M, "MC"), (4, 501, 3, MainPos.G, "")],
            squad.Select(p => (p.per.id, p.per.team_id, p.per.number, p.per.mainPos, p.per.PlayPositions)));
        // Speed is limited to 68-80, and halves go to the even neighbour.
        Assert.Equal([20, 18, 17], squad.Select(p => p.phys.stamina));
        Assert.Equal([(16, 20, 12), (18, 14, 7)], squad[..2].Select(p => (p.tech.ballControl, p.tech.ballSteal, p.tech.gkRate)));
    }

    [Fact]
    public void AFullPlayerObjectIsTakenAsItStands()
    {
        var player = new Player();
        player.Load(JsonElement.Parse("""{"id":8,"playPos":"2/0/3","pass":19,"mac_say":6,"k_durum":4}"""));

        Assert.Equal((8, "DC, DL", 19, 6, 4), (
            player.id, player.data.per.PlayPositions, player.data.tech.pass, player.data.stats.matchCount,
                player.data.stats.cardState));
    }

    /// <summary>
    /// The short name has at most three pieces, so "Dd" drops out of the longest one. A double
    /// space counts as an empty piece between two words and is kept.
    /// </summary>
    [Theory]
    [InlineData("", "", "")]
    [InlineData(" Aa ", "Aa", "Aa")]
    [InlineData("Aa Bb", "A. Bb", "Bb")]
    [InlineData("Aa Bb Cc Dd", "A. Bb Cc", "Dd")]
    [InlineData("Aa  Bb", "A.  Bb", "Bb")]
    public void NamesAreShortened(string name, string shortName, string surname)
    {
        var person = new PersonalData { name = name };

        Assert.Equal((shortName, surname), (person.shortName, person.surname));
    }

    [Fact]
    public void QueriesHandOutFreshRecordsWithTheFirstMembershipActive()
    {
        ShippedTable.Teams.Replace("""
            [{"id":1,"tur":1,"org1_id":3,"org2_id":10,"guc1":80,"guc2":70,"tor2":4,"forma1":"#FF8000","forma2":"hoops"}]
            """);
        var team = DataManager.CreateTeams(10).Single();

        team.DefineOrg(2);
        // Index 0 must leave the second membership, chosen just above, in force.
        team.DefineOrg(0);

        Assert.Equal((10, 70, 4), (team.org_id, team.guc, team.torba));
        // A new query starts again from the first membership, so the switch made on the other
        // record does not show.
        Assert.Equal(80, DataManager.CreateTeam(1)!.guc);
        Assert.Equal((new Rgba(1, 128 / 255f, 0), Rgba.Clear), (team.uniform1Color, team.uniform2Color));
        Assert.Empty(DataManager.CreateTeams(TeamType.all));
    }

    [Fact]
    public void PathsAndCountryCodesAreTheSameInTurkish()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            Assert.Equal("isa", DataManager.CreateOrg(Org.italyL)!.icon?.Name);
            Assert.Equal(("Turkiye", "tr", "FI"), (Country.GetName("tr"), Country.GetSymbol("Turkiye"), Country.GetName("fi")));
            Assert.Same(Resources.RequireTexture("flags/en"), Country.GetFlag("en"));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
