/*
 * Sorts one line of a side into left, central and right players, so that the shape of the line can
 * be read at once. AddPlayers empties the group, filters the candidates, orders them by slot and
 * hands each to AddPlayer, which files him by his tactical position. The filing is a snapshot: a
 * later change of position shows in the lists only after another refill.
 */
namespace Touchline;

/// <summary>The players of one line of a side, from left to right.</summary>
public sealed class PlayerGroup(MainPos Position)
{
    private const int LastSlot = 6;

    public readonly MainPos position = Position;
    public readonly List<BasePlayer> Players = [];

    /// <summary>The central players.</summary>
    public readonly List<BasePlayer> CPlayers = [];

    public BasePlayer? LPlayer;
    public BasePlayer? RPlayer;

    public int playerCount => Players.Count;

    /// <summary>Refills the group; <see cref="TacticPos.None"/> takes every position of the line.</summary>
    public void AddPlayers(IEnumerable<BasePlayer> players, TacticPos validPosition)
    {
        Players.Clear();
        CPlayers.Clear();
        LPlayer = RPlayer = null;
        // The query runs only in the loop below, after the clearing, so passing in this group's
        // own Players would leave it empty.
        var members = players
            .Where(p => p.isMainPos(position) && (validPosition == TacticPos.None || p.isTacticPos(validPosition)))
            .Where(p => p.tactic.circleIndex is >= 0 and <= LastSlot)
            .OrderBy(p => p.tactic.circleIndex);
        foreach (var member in members)
            AddPlayer(member);
    }

    public void AddPlayer(BasePlayer p)
    {
        switch (p.tactic.position)
        {
            case TacticPos.DC or TacticPos.DMC or TacticPos.MC or TacticPos.AMC or TacticPos.FC:
                CPlayers.Add(p);
                break;
            case TacticPos.DL or TacticPos.ML or TacticPos.FL:
                // The last one wins: left players in slots 0 and 1 both stay in Players, but slot
                // 1 ends up here.
                LPlayer = p;
                break;
            case TacticPos.DR or TacticPos.MR or TacticPos.FR:
                RPlayer = p;
                break;
            default:
                return;
        }
        Players.Add(p);
    }

    public int GetCount(TacticPos position)
    {
        int count = 0;
        foreach (var player in Players)
            count += player.isTacticPos(position) ? 1 : 0;
        return count;
    }
}
