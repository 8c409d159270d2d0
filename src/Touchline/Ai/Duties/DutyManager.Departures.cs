namespace Touchline;

// Playing on when somebody is substituted or sent off.
public sealed partial class DutyManager
{
    /// <summary>The taker of the pending restart has left, and the next tick names another.</summary>
    private bool _takerLeft;

    /// <summary>Drops every tie to a player of either side who leaves the pitch, so that play goes on without him.</summary>
    public void Forget(BasePlayer player)
    {
        Drop(ref press.rival, player);
        Drop(ref press.activePlayer, player);
        Drop(ref _goBallPlayer, player);
        Drop(ref _sliderPlayer, player);
        Drop(ref _enjoyPlayer, player);
        foreach (var friend in team.friends)
            friend.cmd.Forget(player);

        if (player.team == team)
            TakeOverFrom(player);
    }

    private static void Drop(ref BasePlayer? role, BasePlayer player)
    {
        if (role == player)
            role = null;
    }

    private void TakeOverFrom(BasePlayer player)
    {
        if (shotInf.targetPlayer == player)
            shotInf.targetPlayer = null;

        if (UIController.current is { } input && input.pressPlayer == player)
            input.SetPressPlayer(null);

        // Not named at once: in a substitution the newcomer, who may be the keeper, has not joined yet.
        _takerLeft |= player.tactic.sysDuty is not (SysDutys.none or SysDutys.makeBaraj);
        player.tactic.sysDuty = SysDutys.none;

        if (ball.owner == player && team.ArrangePlayers(ball.position2d, player).Nearest is { } heir)
        {
            system.DoBallFree();
            ChangeBallOwner(heir, resetControls: true);
        }
    }

    private void ReplaceTaker(GameState state)
    {
        _takerLeft = false;
        Action? name = state switch
        {
            GameState.Centre => () => MakeCentre(useCentre: true, applyCoord: true),
            GameState.Tanc => DefineTancUser,
            GameState.Out => DefineOutUser,
            GameState.Corner => DefineCornerUser,
            GameState.Freekick or GameState.Offside => DefineFreekickUser,
            GameState.Penalty => DefinePenaltyUser,
            _ => null,
        };
        name?.Invoke();

        // The new taker gets the whole time allowed for the restart.
        lastEvent.realTime = Clock.Frame;
    }
}
