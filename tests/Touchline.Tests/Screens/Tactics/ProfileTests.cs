/*
 * Checks the player profile on the tactics screen: the text, icons and bars that follow from a
 * player's data, and the skill pyramid. Each test changes the data of a squad player after the
 * match has begun and before the screen is opened, then reads the controls or the lines drawn.
 */
using Touchline.Lab;

namespace Touchline.Tests;

public sealed class ProfileTests : ManagedMatch
{
    /// <summary>
    /// The average is goals per match: 1 in 3 gives 0.33 and 1 in 8, which is 0.125, shows as 0.12.
    /// With no matches it is 0.0 and not a division by zero. In the last case the injury decides
    /// the text, while the card icons are still shown.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, "0.0", "Oynar", 0, 0)]
    [InlineData(3, 1, 4, 0, "0.33", "Kart cezalısı  ( 1 Maç )", 4, 0)]
    [InlineData(2, 2, 6, 0, "1.0", "Kart cezalısı  ( 2 Maç )", 1, 0)]
    [InlineData(8, 1, 2, 5, "0.12", "Sakat  ( 5 Hafta )", 2, 3)]
    public void ClickingANameOpensHisProfile(
        int matches, int goals, int cardState, int weeksOut, string average, string state, int cardIcons, int injuryIcons)
    {
        Begin();
        var player = At(TacticPos.FC);
        var stats = player.data.stats;
        (stats.matchCount, stats.goal, stats.cardState, stats.disabilityState) = (matches, goals, cardState, weeksOut);
        Screen.Open();
        Driver.Click(TacticsScreen.RowOf(player).Child("adi"));

        Assert.Equal($"{player.number}  {player.name} / Hücum", Driver.TextOf("identity"));
        Assert.Equal((average, state), (Driver.TextOf("goalAverage"), Driver.TextOf("stats table/state")));
        Assert.Equal((cardIcons, injuryIcons), (Icons("cardIcon"), Icons("disabilityIcon")));
        Assert.Equal(player.data.tech.finishing + 110, Driver.Find("finishing").Width);
        // Looking at a profile must not count as a change to the tactics.
        Assert.False(Taktik.current.isDataChanged);

        // Counts visible controls anywhere under the table whose name contains the given word, so
        // hidden icons are left out.
        int Icons(string kind) => Driver.Find("stats table").Walk().Count(each => each.Visible && each.Name.Contains(kind));
    }

    [Fact]
    public void ThePyramidsCornersFollowTheSkills()
    {
        Begin();
        // The two extremes: a skill of 0 must put its corner on the centre, and speed and
        // acceleration of 25 must put theirs on the speed point.
        var data = User.players[0].data;
        (data.tech.gkRate, data.phys.speed, data.phys.acceleration) = (0, 25, 25);
        Screen.Open();
        Driver.Click("btn_oyuncular");
        Driver.Click(Oyuncular.current.grid.rows[0].control);

        var (lines, centre) =
            (SketchLog.Of(Oyuncular.current.pyramid.RaiseAfterDraw).Lines, Driver.Find("pt_axis").ScreenPosition);
        Assert.Equal(5, lines.Count);
        Assert.Equal(centre, lines[0].From);
        Assert.True(Vector2.Distance(Driver.Find("pt_speed").ScreenPosition, lines[2].From) < 0.01f);
    }
}
