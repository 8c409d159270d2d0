/*
 * Adjusts where players without the ball go, measured from the owner's coord and their own
 * syncCoord. One entry point draws two players closer by rewriting syncCoord; the other sends
 * players to a point by changing their duty. The second only touches players whose duty is still
 * positioning, so it relies on the duties having been reset and lets earlier orders stand.
 */
namespace Touchline;

// Off-the-ball refinements that the open-play loop does not use at present.
public sealed partial class DutyManager
{
    private const float MidfieldSqueeze = 0.3f;
    private const float ForwardSqueeze = 0.25f;
    private const float EscapeSideStep = 8;
    private const float EscapeForwardStep = 6;
    private const float MarkingRange = 8;
    private const float OverlapWidth = 10;

    /// <summary>Draws the nearest central midfielder and centre-forward toward the ball owner.</summary>
    public void DefineZonePressPlayers()
    {
        var point = owner.pd.coord;
        var order = team.ArrangePlayersAsSync(point, null);
        Squeeze(FirstOf(order, IsCentralMidfielder), point, MidfieldSqueeze);
        Squeeze(FirstOf(order, static player => player.isTacticPos(TacticPos.FC)), point, ForwardSqueeze);
    }

    /// <summary>Moves marked midfielders into space and sends a full-back on the overlap.</summary>
    public void DefineEscapePlayers()
    {
        // Levels 3 and 4 pass both tests, so there midfielders move and a full-back runs in the
        // same call.
        if (owner.pd.areaLevel > 2)
        {
            StepOutOfTheShadow(owner.pd.coord);
            PushMidfieldUp(owner.pd.coord);
        }

        if (owner.pd.areaLevel <= 4)
            Overlap(owner.pd);
    }

    private void StepOutOfTheShadow(Vector2 point)
    {
        if (FirstOf(team.ArrangePlayersAsSync(point, owner), IsCentralMidfielder) is not { } player)
            return;

        var place = player.tactic.syncCoord;
        if (!team.IsClear(place, point, width: 5))
        {
            bool onTheRight = Geom.isRightDirection(Geom.PointDirection(place, Vector2.Zero, vector.front, 1));
            SendIfFree(player, place + (onTheRight ? vector.right : vector.left) * EscapeSideStep);
        }
    }

    private void PushMidfieldUp(Vector2 point)
    {
        foreach (var player in team.mGroup.CPlayers)
        {
            var place = player.tactic.syncCoord;
            var ahead = place + vector.front * EscapeForwardStep;
            // He moves up only if a rival blocks the first 8 of the line from his place and the
            // line from 6 further on is open.
            if (!team.StartsClear(place, point, MarkingRange, width: 5) && team.StartsClear(ahead, point, MarkingRange, width: 4))
                SendIfFree(player, ahead);
        }
    }

    private void Overlap(PlayerPositionData carrier)
    {
        // The full-back goes to the carrier's free side: leftOut puts the left back on his right,
        // leftIn or middleLeft on his left. Other values send nobody.
        var (back, across) = carrier.invWingSide switch
        {
            WingSide.leftOut => (team.dGroup.LPlayer, vector.right),
            WingSide.leftIn or WingSide.middleLeft => (team.dGroup.LPlayer, vector.left),
            WingSide.rightOut => (team.dGroup.RPlayer, vector.left),
            WingSide.rightIn or WingSide.middleRight => (team.dGroup.RPlayer, vector.right),
            _ => (null, Vector2.Zero),
        };
        if (back is not null)
        {
            // At areaLevel 0 he aims 10 across and 10 behind the carrier, at level 3 only 2
            // behind.
            var point = carrier.coord + across * OverlapWidth + vector.back * (carrier.areaLevel <= 0 ? 10 : 2);
            SendIfFree(back, Geom.ApplyLimit(point, 55, 30));
        }
    }

    /// <summary>
    /// A share of 0.3 turns a gap of 20 into 14. The result is stored, so repeated calls keep
    /// closing the gap unless syncCoord is set anew.
    /// </summary>
    private static void Squeeze(BasePlayer? player, Vector2 point, float share) =>
        player?.tactic.syncCoord = Vector2.Lerp(player.tactic.syncCoord, point, share);

    /// <summary>
    /// The first order wins: a midfielder already sent sideways is not then pushed forward.
    /// </summary>
    private static void SendIfFree(BasePlayer player, Vector2 point)
    {
        if (player.tactic.duty == Dutys.positioning)
            SendTo(player, point);
    }

    private static bool IsCentralMidfielder(BasePlayer player) =>
        player.tactic.position is TacticPos.MC or TacticPos.DMC or TacticPos.AMC;

    /// <summary>
    /// Takes the earliest match in the given order, or null when nobody fits, which both callers
    /// accept.
    /// </summary>
    private static BasePlayer? FirstOf(PlayerOrder order, Func<BasePlayer, bool> fits)
    {
        foreach (var player in order)
        {
            if (fits(player))
                return player;
        }

        return null;
    }
}
