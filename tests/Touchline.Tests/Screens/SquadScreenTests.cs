/*
 * Checks the squad screen, where the user picks a formation, swaps starters and brings on
 * substitutes, and whether the result reaches the disk and the next match. Each test starts a game
 * on its own temporary folder, which outlives the host, so a test can dispose the host, call
 * StartGame again and see what was really saved. The line-up is compared as a map from player to
 * point, read from the static User.
 */
using Touchline.Lab;

namespace Touchline.Tests;

public sealed class SquadScreenTests : IDisposable
{
    private const int TeamId = 1;

    private readonly string _folder = Directory.CreateTempSubdirectory("touchline").FullName;
    /// <summary>
    /// Filled in by StartGame, which the constructor calls before a test runs and which one test
    /// calls again.
    /// </summary>
    private HeadlessHost _host = null!;
    private Driver _driver = null!;
    private SquadScreen _screen = null!;

    public SquadScreenTests() => StartGame();

    /// <summary>
    /// The first player without a point. It is worked out at each use, so once he has come on it
    /// gives somebody else, and a test that needs the same man must keep him in a variable.
    /// </summary>
    private static Player Substitute => User.players.First(player => player.GetTacticalPoint() is null);

    private static Dictionary<int, int> LineUp =>
        User.GetAcePlayers().ToDictionary(player => player.id, player => player.GetTacticalPoint()!.id);

    public void Dispose()
    {
        // The host goes first, so that the folder is no longer in use when it is deleted.
        _host.Dispose();
        Directory.Delete(_folder, true);
    }

    [Fact]
    public void ALineUpThatCannotBeSavedGivesTheDialogAndStillShows()
    {
        // A folder under the draft's name makes the save of this team's tactics fail.
        Directory.CreateDirectory(Path.Combine(_folder, Tactics.FileOf(TeamId) + AtomicFile.DraftSuffix));
        var keeper = User.GetAcePlayers()[0];

        _screen.BringOn(Substitute, keeper);

        Assert.Contains("could not be saved", _driver.TextOf("dialog/msg"));
        // The keeper is listed among the substitutes although the save failed, so the change on
        // screen is not rolled back.
        Assert.Contains(Menu_Oyuncular.current.grid2.rows, row => row.control.Data == keeper);
    }

    [Theory]
    [InlineData(Formation.x_4_3_3)]
    [InlineData(Formation.x_3_5_2)]
    public void ADraggedLineUpTakesTheFieldAfterARestart(Formation formation)
    {
        _screen.Choose(formation);
        var starters = User.GetAcePlayers();
        var (keeper, forward, substitute) = (starters[0], starters[^1], Substitute);
        // The expected result is worked out by hand. If the keeper had point 12 and the forward
        // point 4, the forward gets 12, the substitute gets 4 and the keeper drops out. The right
        // side is read before either entry is written.
        var expected = LineUp;
        (expected[forward.id], expected[substitute.id]) = (expected[keeper.id], expected[forward.id]);
        expected.Remove(keeper.id);

        _screen.Swap(forward, keeper);
        // After the swap the keeper stands on the forward's old point, so replacing him puts the
        // substitute there.
        _screen.BringOn(substitute, keeper);
        Assert.Equal(expected, LineUp);
        Assert.Contains(Menu_Oyuncular.current.grid2.rows, row => row.control.Data == keeper);

        // With the same folder and a new host, the formation and line-up checked from here on have
        // to come from the saved file.
        _host.Dispose();
        StartGame();
        Assert.Equal(formation, Tactics.current.activeFormation);
        var rival = DataManager.CreateTeam(2)!;
        Game.match = new DataMatch { t1_id = TeamId, t2_id = rival.id, team1 = User.team, team2 = rival };
        Rival.SetupTeam(rival);
        MatchSetup.LoadMatch(_host);
        Assert.Equal(forward.id, Game.myTeam.goalkeeper.id);
        // Each figure's place on the pitch is turned back into the nearest editor point, so that
        // the match can be compared with the map from the screen.
        Assert.Equal(expected, Game.myTeam.friends.ToDictionary(
            figure => figure.id, figure => TacticsEditor.GetNearPoint(figure.tactic.editorCoord, null).id));
    }

    [Fact]
    public void DropsThatChangeNothingSaveNothing()
    {
        var before = LineUp;
        var starter = User.GetAcePlayers()[5];
        _screen.Choose(Tactics.current.activeFormation);
        _screen.Swap(starter, starter);
        _driver.Click("btn_list1");
        // The heading is no player, so the dragged row has nothing to land on and the drop must be
        // ignored.
        _driver.Drag(SquadScreen.RowOf(Substitute), Driver.Reach(_driver.Find("text1")));

        Assert.Equal(before, LineUp);
        Assert.Equal(starter.GetTacticalPoint()!.Coord, starter.tacticsHandler!.Coord);
        // The folder began empty, so a missing file proves that none of these four actions saved.
        Assert.False(File.Exists(Path.Combine(_folder, Tactics.FileOf(TeamId))));
        Assert.False(Menu_Oyuncular.current.moveIcon.Visible);
        Assert.Equal(("PLAYERS (Subs)", "12"), (_driver.TextOf("text1"), _driver.TextOf("squad/grid2/num")));
    }

    [Fact]
    public void StatisticsShowCareersAndDashesAndLeadBack()
    {
        var stats = User.players[1].data.stats;
        (stats.goal, stats.cardState, stats.disabilityState) = (3, 6, 2);
        _driver.Click("btn_statistics");

        string[] keys = ["gol", "asist", "ceza", "sakatlik"];
        var rows = OyuncuIst.current.grid.rows;
        // The first player's figures were left alone and show dashes in place of zeros. The second
        // has goals, a card state of 6 shown as two matches, and two weeks out.
        Assert.Equal(["-", "-", "-", "-"], keys.Select(rows[0].value));
        Assert.Equal(["(3)", "-", "(2 Maç)", "(2 Hafta)"], keys.Select(rows[1].value));
        Assert.False(_driver.Sees("board"));

        _driver.Click("btn_lineUp");
        Assert.True(_driver.Sees("board"));
    }

    /// <summary>
    /// Also serves as the restart. A host already running must be disposed before this is called,
    /// since both would use the same folder.
    /// </summary>
    private void StartGame()
    {
        _host = new HeadlessHost(new TouchlineGame(), 1, dataFolder: _folder);
        _driver = new Driver(_host);
        _screen = SquadScreen.Open(_host, TeamId);
    }
}
