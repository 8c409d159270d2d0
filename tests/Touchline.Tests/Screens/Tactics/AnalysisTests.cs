/*
 * Checks the figures a match collects and the analysis screen that shows them: scores, shots with
 * the lines of goals, and runs. The long test plays both halves with a substitution and a staged
 * goal between, then passes through the three views in turn, each check opening its own view and
 * leaving it open. Lines and pictures are not controls, so they are read by running the draw
 * handlers against a SketchLog.
 */
using System.Globalization;
using Touchline.Lab;
using static Touchline.Tests.StagedMatch;

namespace Touchline.Tests;

public sealed class AnalysisTests : ManagedMatch
{
    private static Control[] ShotMarkers => [.. Driver.Shown("position marker")];

    /// <summary>
    /// Takes the last two characters, the unit, off the fourth row's text and reads the rest as a
    /// whole number, so a change in how that row is written breaks it.
    /// </summary>
    private static int Distance =>
        int.Parse(OyuncuAnaliz.current.grid2_info.rows[3].value("value")[..^2], CultureInfo.InvariantCulture);

    [Fact]
    public void APlayedMatchFillsAllThreeViewsAndEachShowingRefreshesThem()
    {
        Begin();
        PlayToTheBreak();
        // Kept so that the second showing can be told from the first: the distance must have grown
        // by then.
        int atHalfTime = Distance;
        Assert.True(atHalfTime > 0);
        Screen.Open();
        Screen.Substitute(TacticsScreen.Bench[^1], At(TacticPos.DL));
        Screen.Continue();
        Driver.Click("btn next");
        ScoreFromThePenaltySpot();
        PlayToTheBreak();
        Driver.Click("btn_oyuncuIst");
        Host.StepSeconds(2);

        Assert.True(Distance > atHalfTime);
        // Eleven starters and one substitute, so the player who went off is still listed.
        Assert.Equal(12, OyuncuAnaliz.current.grid_players.rows.Count);
        Assert.Equal(
            Team.friends.Select(figure => (figure.tactic.editorCoord, figure.stats.scoreAsText)),
            Driver.Shown("score marker").Select(marker => (marker.Get<PlayerScoreMarker>().coord, marker.Child("score").Text)));
        CheckShots();
        CheckRuns();
    }

    [Fact]
    public void NobodySucceedsMoreOftenThanHeTries()
    {
        // The passer who tried gets no success and the one credited never tried, so the latter
        // must stay at 0. For shots, the single success has to be counted for the player who shot.
        Begin();
        var (trier, other) = (Team.friends[1], Team.friends[2]);
        Team.stats.AddPass(trier);
        Team.stats.AddSuccessfulPass(other);
        Team.stats.AddShot(trier);
        Team.stats.AddSuccessfulShot(other);

        Assert.Equal((0, 0, 1), (other.stats.validPass, other.stats.validShot, trier.stats.validShot));
    }

    [Fact]
    public void QueuedOutlinesAreDrawnOnceWhenTheirTimeComes()
    {
        Begin();
        var outlines = Cam.game.Owner.Attach(new DrawingControl());
        outlines.DrawLines([new(0, 0), new(0.5f, 1), new(1, 0)], 0.5f, Rgba.White, isPolygon: true);
        // Twenty renders in a row, counting the lines drawn in each. The first must draw none, and
        // exactly one of the rest draws all three: three corners joined as a closed polygon need
        // three lines, where an open path would need two.
        int[] drawn = [.. Enumerable.Range(0, 20).Select(_ => SketchLog.Of(Cam.game.RaiseAfterRender).Lines.Count)];

        Assert.Equal(0, drawn[0]);
        Assert.Equal([3], drawn.Where(lines => lines > 0));
    }

    private void ScoreFromThePenaltySpot()
    {
        // The shot and pass points are set before the shot and goal are counted, so that the
        // marker and its line have known ends.
        Match.PlayOn();
        (Team.stats.shotInfo.shotPoint, Team.stats.shotInfo.passPoint) = (Team.rivalZone.penaltySpot, Vector2.Zero);
        Team.stats.AddShot(Team.friends[^1]);
        Score(Team);
    }

    private void CheckShots()
    {
        Driver.Click("btn_pozisyon");
        // Summed over all who have played, not just those on the pitch, so a goal by a player
        // since replaced still counts.
        int goals = Team.playedPlayers.Sum(figure => figure.stats.goals.Count);
        // A goal has a marker of its own besides those of the shots: 5 shots and 1 goal would give
        // 6 markers.
        Assert.Equal(Team.stats.shot + goals, ShotMarkers.Length);
        Assert.False(Driver.Sees("score marker"));

        // The staged goal's move began on the centre spot, so its line must start on the one that the board shows.
        var (lines, field) = (Drawn().Lines, Driver.Find("marker area/field"));
        Assert.Equal(goals, lines.Count);
        var line = Assert.Single(lines, each => Vector2.Distance(each.From, field.ToStage(field.Size / 2)) < 0.1f);
        // The line ends at the goal's marker, so pointing there must bring up the scorer's name.
        Driver.MoveTo(line.To);
        Assert.Equal(Team.friends[^1].data.per.shortName, Driver.TextOf("position marker/_name"));

        Driver.Click("tgl_goller");
        // Hiding the goals takes away their markers and their lines, and leaves the shots.
        Assert.Equal(Team.stats.shot, ShotMarkers.Length);
        Assert.Empty(Drawn().Lines);
    }

    private void CheckRuns()
    {
        Driver.Click("btn_kosu");
        var row = OyuncuAnaliz.current.grid_players.rows[5];
        Driver.Click(row.control);
        int Samples(PointState state) =>
            Enumerable.Range(1, 2).Sum(half => ((BasePlayer)row.data!).analysis.GetPoints(state, half).Count);

        // Makes sure that there are defensive samples, as otherwise the switch below could do
        // nothing and still pass.
        Assert.True(Samples(PointState.defence) > 0);
        // One picture is drawn for each sample of the chosen player, over both halves and all
        // states.
        Assert.Equal(Enum.GetValues<PointState>().Sum(Samples), Drawn().Pictures.Count);
        Driver.Click("tgl_defansif");
        Assert.Equal(Samples(PointState.offence) + Samples(PointState.dribble), Drawn().Pictures.Count);
    }

    private SketchLog Drawn() => SketchLog.Of(Driver.Find("canvas").RaiseAfterDraw);
}
