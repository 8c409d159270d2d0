/*
 * Checks which moves of a player from point to point the tactics board allows. The constructor
 * starts a match from a known 4-4-2 and leaves the tactics screen open, so each test begins with
 * the same occupied points and moves players by point number. A refused move must leave both the
 * line-up and the dragged marker as they were, and allowed ones must show in the list and in the
 * match.
 */
using Touchline.Lab;

namespace Touchline.Tests;

public sealed class PlacementTests : ManagedMatch
{
    /// <summary>The side starts as a 4-4-2 on the points 12; 33, 39, 25, 15; 38, 17, 51, 21; 4, 49.</summary>
    public PlacementTests()
    {
        // The order matters: the formation is chosen before the match is loaded, and the rival is
        // set up before the match record takes his team.
        Begin(host =>
        {
            SquadScreen.Open(host, teamId: 1).Choose(Formation.x_4_4_2);
            Rival.SetupTeam(DataManager.CreateTeam(2)!);
            Game.match = new DataMatch { t1_id = 1, t2_id = 2, team1 = User.team, team2 = Rival.team };
            MatchSetup.LoadMatch(host);
        });
        Screen.Open();
    }

    /// <summary>Each pair is a move from one point to another. All are allowed but the last.</summary>
    [Theory]
    [InlineData("the keeper onto a free point", 12, 6)]
    [InlineData("behind another defender", 17, 46)]
    [InlineData("a second left winger", 4, 26, 49, 0)]
    [InlineData("a second right midfielder", 4, 10)]
    [InlineData("a fourth centre forward", 17, 8, 51, 5)]
    [InlineData("a fifth central midfielder", 4, 32, 49, 53, 38, 37)]
    [InlineData("a sixth centre back", 4, 30, 49, 6, 17, 19, 51, 43)]
    public void RefusesWhatBreaksARule(string what, params int[] moves)
    {
        // All pairs but the last prepare the position and must succeed. For 4, 26, 49, 0 the move
        // from 4 to 26 has to work, and then 49 to 0 has to be refused.
        foreach (int[] move in moves[..^2].Chunk(2))
            Assert.True(Move(move[0], move[1]), "on the way to " + what);
        var (before, marker) = (LineUp(), TacticsEditor.points[moves[^2]].handler!);

        Assert.False(Move(moves[^2], moves[^1]), what);
        Assert.Equal(before, LineUp());
        // The marker must be back on its own point and not left where it was dropped.
        Assert.Equal(marker.point!.Coord, marker.Coord);
    }

    [Fact]
    public void AllowedMovesReachTheMatchAndTheLists()
    {
        // Played in this order. Point 49 is still occupied when the player from 33 is moved there,
        // so the list covers a move onto a teammate as well as moves onto free points.
        int[][] moves = [[39, 46], [38, 27], [33, 49], [4, 52], [17, 29], [51, 31], [21, 35], [15, 36]];
        Assert.All(moves, move => Assert.True(Move(move[0], move[1])));
        // Twelve rows are read: the eleven starters and then the first substitute, whose position
        // is written as "- - -".
        Assert.Equal(
            "GK DC DC DL DMC DMC DMC DMC DMC ML FC - - -",
            string.Join(' ', Taktik.current.grid.rows.OrderBy(row => row.rowIndex)
                .Take(12).Select(row => row.value("taktik_poz"))));
        Screen.Continue();

        Assert.All(Team.friends, figure => Assert.Equal(figure.info.GetTacticalPoint()!.WorldCoord, figure.tactic.coord));
        // Three in defence are the two DC and the DL, and the five DMC make up the other group.
        Assert.Equal((3, 5), (Team.dGroup.playerCount, Team.dmGroup.playerCount));
        PlayWatched(10);
    }

    /// <summary>
    /// Takes the player from the marker on the first point, which must be occupied. Success is
    /// judged by where he stands afterwards, so a silent refusal gives false.
    /// </summary>
    private bool Move(int from, int to)
    {
        var (player, target) = (TacticsEditor.points[from].handler!.player, TacticsEditor.points[to]);
        Screen.Move(player, target);
        return player.GetTacticalPoint() == target;
    }
}
