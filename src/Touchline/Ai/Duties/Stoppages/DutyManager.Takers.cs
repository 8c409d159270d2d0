namespace Touchline;

// Who takes a restart, and where he starts from.
public sealed partial class DutyManager
{
    /// <summary>Seconds before a taker sets off for a goal kick, a free kick or a penalty.</summary>
    private const float TakerDelay = 2;

    private const float RunUpLength = 3;
    private const float RunUpAngle = 45;

    /// <summary>The named taker only comes over for a free kick this near the rival goal.</summary>
    private const float SpecialistRange = 35;

    /// <summary>Names the taker of a throw-in ("tanc").</summary>
    public void DefineTancUser()
    {
        var taker = NearestTaker();
        taker.ballAction = BallAction.none;
        Appoint(taker, SysDutys.useTanc, Geom.ApplyLimit(restart, 52, 33));
    }

    /// <summary>Gives the goal kick ("out") to the keeper.</summary>
    public void DefineOutUser()
    {
        keeper.Wait(TakerDelay, null);
        keeper.ballAction = BallAction.none;
        Appoint(keeper, SysDutys.useOut, restart + vector.back * RunUpLength);
    }

    public void DefineCornerUser()
    {
        var taker = NearestTaker();
        Appoint(taker, SysDutys.useCorner, GetShotPointAsFoot(taker));
    }

    public void DefineFreekickUser()
    {
        bool inRange = gameState == GameState.Freekick && Vector2.Distance(restart, rivalZone.goalCentre) < SpecialistRange;
        var specialist = inRange ? OnThePitch(team.tactics.freekickUser) : null;
        var taker = zone.targetArea.InArea(restart) ? keeper : specialist ?? NearestTaker();
        taker.Wait(TakerDelay, null);
        taker.ballAction = BallAction.none;
        Appoint(taker, SysDutys.useFreekick, GetShotPointAsFoot(taker));
    }

    public void DefinePenaltyUser()
    {
        var taker = OnThePitch(team.tactics.penaltyUser) ?? team.ArrangePlayersAsSync(rivalZone.penaltySpot, null)[0];
        taker.Wait(TakerDelay, null);
        Appoint(taker, SysDutys.usePenalty, GetShotPointAsFoot(taker));
    }

    /// <summary>Where the run-up starts: behind the ball, and to the side that suits the player's foot.</summary>
    public Vector2 GetShotPointAsFoot(BasePlayer player)
    {
        var behind = Geom.MovePoint(restart, player.rivalZone.goalCentre, -RunUpLength);
        return player.tactic.shotFoot switch
        {
            Foots.R => Geom.RotatePoint(behind, restart, -RunUpAngle),
            Foots.L => Geom.RotatePoint(behind, restart, RunUpAngle),
            _ => behind,
        };
    }

    public void ChangeBallOwner(BasePlayer player, bool resetControls)
    {
        ball.SetOwner(player);
        if (resetControls)
        {
            player.ballControl.isShotOk = false;
            player.ballControl.isDribbling = false;
            player.ballControl.isHandHold = false;
        }
    }

    /// <summary>The taker owns the ball from now on, so his side takes its attacking shape during the stoppage.</summary>
    private void Appoint(BasePlayer taker, SysDutys duty, Vector2 standingPoint)
    {
        taker.tactic.sysDuty = duty;
        taker.tactic.dutyPoint = standingPoint;
        ChangeBallOwner(taker, resetControls: true);
    }

    /// <summary>Forwards stay up for a restart, unless the side has nobody else.</summary>
    private BasePlayer NearestTaker()
    {
        var outfield = team.ArrangePlayersAsSync(restart, keeper);
        return FirstOf(outfield, static player => !player.isMainPos(MainPos.F)) ?? outfield.Nearest ?? keeper;
    }

    private BasePlayer? OnThePitch(Player? named) => named?.obj is { } figure && team.friends.Contains(figure) ? figure : null;
}
