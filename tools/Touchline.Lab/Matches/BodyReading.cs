using System.Runtime.InteropServices;

namespace Touchline.Lab;

/// <summary>
/// What the watchers look at in one player in one frame, read once for all of them. His way is asked for only where he is
/// ordered to run, as the watchers always have: asking can settle a way that his walker then keeps to.
/// </summary>
public readonly record struct BodyReading(
    BasePlayer Player, Vector2 At, bool IsOffHisFeet, bool IsInWall, bool IsOrderedToRun, float WantedSpeed, float WayDistance)
{
    public static BodyReading Of(BasePlayer player)
    {
        bool inWall = BodyStates.IsInWall(player), ordered = BodyStates.IsOrderedToRun(player);
        bool runs = !inWall && ordered;
        return new BodyReading(
            player, player.position2d, BodyStates.IsOffHisFeet(player), inWall, ordered,
            runs ? player.wantedSpeed : 0, runs ? player.wayDistance : float.NaN);
    }
}

/// <summary>The readings of both sides in one frame, each side's players in the order of its list.</summary>
public sealed class BodyReadings
{
    private readonly List<BodyReading> _home = new(PlayerTable.SideSlots), _away = new(PlayerTable.SideSlots);

    public ReadOnlySpan<BodyReading> Home => CollectionsMarshal.AsSpan(_home);

    public ReadOnlySpan<BodyReading> Away => CollectionsMarshal.AsSpan(_away);

    public void Read(GameSystem system)
    {
        Read(system.team1.friends, _home);
        Read(system.team2.friends, _away);
    }

    private static void Read(List<BasePlayer> players, List<BodyReading> readings)
    {
        readings.Clear();
        foreach (var player in CollectionsMarshal.AsSpan(players))
            readings.Add(BodyReading.Of(player));
    }
}
