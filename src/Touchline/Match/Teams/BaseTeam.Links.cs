using static Touchline.TacticPos;

namespace Touchline;

/// <summary>A team-mate who comes to help a ball carrier while the carrier is in these level bands.</summary>
public sealed class HelperData
{
    public required BasePlayer player;
    public int maxLevel;
    public int minLevel;
}

// The lines of the side, and who supports whom. Both are rebuilt after every change of players.
public sealed partial class BaseTeam
{
    public PlayerGroup dGroup { get; } = new(MainPos.D);
    public PlayerGroup dmGroup { get; } = new(MainPos.M);

    /// <summary>All midfielders, the defensive and attacking ones included.</summary>
    public PlayerGroup mGroup { get; } = new(MainPos.M);

    public PlayerGroup amGroup { get; } = new(MainPos.M);
    public PlayerGroup fGroup { get; } = new(MainPos.F);

    public void BuildPlayerGroups()
    {
        dGroup.AddPlayers(friends, None);
        dmGroup.AddPlayers(friends, DMC);
        mGroup.AddPlayers(friends, None);
        amGroup.AddPlayers(friends, AMC);
        fGroup.AddPlayers(friends, None);
    }

    public void DefineHelperPlayers()
    {
        foreach (var player in friends)
        {
            player.helperPlayer = null;
            player.helpers.Clear();
        }
        DefHP();
    }

    /// <summary>The team-mate in one of two positions whose place in the formation is nearest to the player's.</summary>
    public BasePlayer? GetNearHelperPlayer(BasePlayer player, TacticPos targetPosition1, TacticPos targetPosition2) =>
        ArrangePlayersAsTactic(player.tactic.coord, player)
            .FirstOrDefault(other => other.isTacticPos(targetPosition1) || other.isTacticPos(targetPosition2));

    /// <summary>Gives each central player the nearest rival of the line he faces, or nobody when there is none.</summary>
    public void DefineMarkingPlayers()
    {
        foreach (var defender in dGroup.CPlayers)
            defender.markingPlayer = rivalTeam.ArrangePlayersAsTactic(defender.tactic.coord, FC, null).Nearest;
        foreach (var midfielder in mGroup.CPlayers)
            midfielder.markingPlayer = rivalTeam.ArrangePlayersAsTactic(midfielder.tactic.coord, MC, null).Nearest;
    }

    /// <summary>Links each player to his helpers, for a range of level bands.</summary>
    private void DefHP()
    {
        LinkFullBack(dGroup.LPlayer, ML, FL);
        LinkFullBack(dGroup.RPlayer, MR, FR);
        Link(mGroup.LPlayer, MC, AMC, 0, 7, bothWays: true);
        Link(mGroup.RPlayer, MC, AMC, 0, 7, bothWays: true);
        foreach (var defender in dGroup.CPlayers)
            Link(defender, DC, None, 3, 7, bothWays: false);
        foreach (var defender in dGroup.CPlayers)
            Link(defender, MC, AMC, 3, 7, bothWays: true);
        foreach (var midfielder in mGroup.CPlayers)
            Link(midfielder, MC, AMC, 2, 6, bothWays: false);
    }

    private void LinkFullBack(BasePlayer? fullBack, TacticPos wideMidfielder, TacticPos winger)
    {
        Link(fullBack, wideMidfielder, winger, 0, 7, bothWays: true);
        Link(fullBack, MC, AMC, 0, 7, bothWays: true);
        Link(fullBack, DC, None, 2, 7, bothWays: true);
    }

    private void Link(BasePlayer? player, TacticPos position1, TacticPos position2, int minLevel, int maxLevel, bool bothWays)
    {
        if (player is null || GetNearHelperPlayer(player, position1, position2) is not { } helper)
            return;
        player.AddHelper(helper, maxLevel, minLevel);
        if (bothWays)
            helper.AddHelper(player, maxLevel, minLevel);
    }
}
