/*
 * Answers spatial queries over the side's players: ordered by distance, counted or detected inside
 * a shape, or picked as highest or deepest. The ordering methods go through Arrange and differ in
 * which position they measure; the polygon methods end in CountInside, where a scan stops at the
 * first hit and a count goes on to MostPlayers. Rival queries run the same methods on rivalTeam.
 */
namespace Touchline;

// The questions that the AI asks about where the players are. Each leaves out the exempt player, if there is one.
public sealed partial class BaseTeam
{
    /// <summary>A player counts as a circle of this radius.</summary>
    private const float PlayerRadius = 0.5f;

    /// <summary>By the distance of their places in the formation.</summary>
    public PlayerOrder ArrangePlayersAsTactic(Vector2 refCoord, BasePlayer? exemptPlayer) =>
        Arrange(friends, refCoord, exemptPlayer, static p => p.tactic.coord);

    /// <summary>
    /// FindAll makes a new list, so filtering leaves friends untouched; no match gives an empty
    /// order.
    /// </summary>
    public PlayerOrder ArrangePlayersAsTactic(Vector2 refCoord, MainPos mainPos, BasePlayer? exemptPlayer) =>
        Arrange(friends.FindAll(p => p.isMainPos(mainPos)), refCoord, exemptPlayer, static p => p.tactic.coord);

    public PlayerOrder ArrangePlayersAsTactic(Vector2 refCoord, TacticPos tacticPos, BasePlayer? exemptPlayer) =>
        Arrange(friends.FindAll(p => p.isTacticPos(tacticPos)), refCoord, exemptPlayer, static p => p.tactic.coord);

    /// <summary>By the distance of their positioning targets.</summary>
    public PlayerOrder ArrangePlayersAsSync(Vector2 refCoord, BasePlayer? exemptPlayer) =>
        Arrange(friends, refCoord, exemptPlayer, static p => p.tactic.syncCoord);

    /// <summary>By the distance of where they stand.</summary>
    public PlayerOrder ArrangePlayers(Vector2 refCoord, BasePlayer? exemptPlayer) =>
        Arrange(friends, refCoord, exemptPlayer, static p => p.position2d);

    /// <summary>
    /// The exempt player is compared with the rival's own players, so passing one of this side
    /// excludes nobody. The same holds for the other rival queries.
    /// </summary>
    public PlayerOrder ArrangeRivalPlayers(Vector2 refCoord, BasePlayer? exemptPlayer) =>
        rivalTeam.ArrangePlayers(refCoord, exemptPlayer);

    /// <summary>
    /// A limit of 1 ends the search at the first player found, as a yes or no needs no full count.
    /// </summary>
    public bool ScanFriends(ReadOnlySpan<Vector2> polygon, BasePlayer? exemptPlayer) => CountInside(polygon, exemptPlayer, 1) > 0;

    public bool ScanFriends(Region path, BasePlayer? exemptPlayer) => CountInside(path.outline, exemptPlayer, 1) > 0;

    public bool ScanFriends(Radar radar, BasePlayer? exemptPlayer) => CountInside(radar.outline, exemptPlayer, 1) > 0;

    public bool ScanFriends(Vector2 circlePoint, float radius, BasePlayer? exemptPlayer)
    {
        foreach (var player in friends)
        {
            // Touching circles do not count, since the comparison is strict: with radius 3 a
            // player's centre must be closer than 3.5.
            if (player != exemptPlayer && player.Distance(circlePoint) < radius + PlayerRadius)
                return true;
        }
        return false;
    }

    public int GetFriendCount(ReadOnlySpan<Vector2> polygon, BasePlayer? exemptPlayer) =>
        CountInside(polygon, exemptPlayer, MostPlayers);

    public bool ScanRivals(ReadOnlySpan<Vector2> polygon, BasePlayer? exemptPlayer) =>
        rivalTeam.ScanFriends(polygon, exemptPlayer);

    public bool ScanRivals(Region path, BasePlayer? exemptPlayer) => rivalTeam.ScanFriends(path, exemptPlayer);

    public bool ScanRivals(Radar radar, BasePlayer? exemptPlayer) => rivalTeam.ScanFriends(radar, exemptPlayer);

    public bool ScanRivals(Vector2 circlePoint, float radius, BasePlayer? exemptPlayer) =>
        rivalTeam.ScanFriends(circlePoint, radius, exemptPlayer);

    public int GetRivalCount(ReadOnlySpan<Vector2> polygon, BasePlayer? exemptPlayer) =>
        rivalTeam.GetFriendCount(polygon, exemptPlayer);

    public int GetRivalCount(Region path, BasePlayer? exemptPlayer) =>
        rivalTeam.CountInside(path.outline, exemptPlayer, MostPlayers);

    public int GetRivalCount(Radar radar, BasePlayer? exemptPlayer) =>
        rivalTeam.CountInside(radar.outline, exemptPlayer, MostPlayers);

    /// <summary>The player furthest up the pitch.</summary>
    public BasePlayer? LastPlayer(BasePlayer? exemptPlayer)
    {
        // Starting from 0 with a strict comparison, a player at 0 or less is never chosen and the
        // first of equals stays. The goalkeeper is not left out here; the result is null when
        // nobody qualifies.
        var (best, farthest) = (default(BasePlayer), 0f);
        foreach (var player in friends)
        {
            if (player != exemptPlayer && player.goalXDistance > farthest)
                (best, farthest) = (player, player.goalXDistance);
        }
        return best;
    }

    /// <summary>The deepest outfield player.</summary>
    public BasePlayer? FirstPlayer(BasePlayer? exemptPlayer)
    {
        // The start value is a ceiling: only a player closer than 1000 can be chosen. Null comes
        // back if the goalkeeper and the exempt player are the only ones.
        var (best, nearest) = (default(BasePlayer), 1000f);
        foreach (var player in friends)
        {
            if (player != exemptPlayer && !player.isGkPlayer && player.goalXDistance < nearest)
                (best, nearest) = (player, player.goalXDistance);
        }
        return best;
    }

    private static PlayerOrder Arrange(
        List<BasePlayer> players, Vector2 point, BasePlayer? exempt, Func<BasePlayer, Vector2> placeOf)
    {
        // Starts empty and stays so when no player is left, which callers such as
        // DefineMarkingPlayers read as nobody.
        var order = default(PlayerOrder);
        foreach (var player in players)
        {
            if (player != exempt)
                order.Add(player, Vector2.Distance(placeOf(player), point));
        }
        return order;
    }

    private int CountInside(Quad outline, BasePlayer? exempt, int enough) =>
        CountInside((ReadOnlySpan<Vector2>)outline, exempt, enough);

    /// <summary>
    /// Counts the players whose circle meets the polygon and stops once the count equals enough, so
    /// with a limit of 1 or more the result never exceeds it.
    /// </summary>
    private int CountInside(ReadOnlySpan<Vector2> polygon, BasePlayer? exempt, int enough)
    {
        // Most players are nowhere near, and the polygon's bounding box rules them out cheaply.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        // With no corners, min stays above max, so no player passes the box test and the count is
        // 0.
        foreach (var corner in polygon)
            (min, max) = (Vector2.MinNative(min, corner), Vector2.MaxNative(max, corner));
        (min, max) = (min - new Vector2(PlayerRadius), max + new Vector2(PlayerRadius));

        int count = 0;
        foreach (var player in friends)
        {
            var point = player.position2d;
            // The box was widened by the player's radius because a centre up to 0.5 outside an
            // edge can still overlap the polygon.
            bool near = point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y;
            // The order is deliberate in effect: the exact test runs only for near, non-exempt
            // players, and count rises only after it succeeds.
            if (near && player != exempt && Geom.CircleInPolygon(point, PlayerRadius, polygon) && ++count == enough)
                break;
        }
        return count;
    }
}
