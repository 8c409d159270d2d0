using Touchline.Lab;

namespace Touchline.Tests;

/// <summary>What the lab reports when the game does not let a career begin.</summary>
public sealed class CoachTests : CoachFixture
{
    [Fact]
    public void AStartThatTheGameRefusesIsToldWithWhatItSaid()
    {
        Assert.Equal("No competition is running.", Assert.Throws<InvalidOperationException>(CompetitionAudit.Check).Message);
        // Nineteen clubs: one would have no match each week.
        Rewrite(ShippedTable.Teams, rows => rows.Last(row => (int)row["org1_id"]! == 1)["org1_id"] = 0);

        var refusal = Assert.Throws<InvalidOperationException>(() => Coach.Start(Org.spanishL, "Real Valdoria"));

        Assert.Equal(
            "The game did not start SL with Real Valdoria, and said "
            + "\"Liga Corona cannot be started: its draw cannot be filled.\".",
            refusal.Message);
    }

    [Fact]
    public void NothingIsPickedFromAnEmptyList() =>
        Assert.Equal("items", Assert.Throws<ArgumentException>(() => new Dice(1).Pick(Array.Empty<int>())).ParamName);
}
