namespace Touchline;

// The side's duties while play is stopped.
public sealed partial class DutyManager
{
    /// <summary>A free kick or penalty whose ball is not on its spot after this many seconds is simply set rolling.</summary>
    private const float RestartDeadline = 10;
    private const float PlacedTolerance = 0.05f;
    private const float NudgeSpeed = 5;

    private Vector2 restart => lastEvent.usePoint;

    /// <summary>One tick of a stoppage: puts the side where the restart needs it.</summary>
    public void StateLoop(GameState state)
    {
        if (_takerLeft)
            ReplaceTaker(state);

        switch (state)
        {
            case GameState.Freekick or GameState.Penalty when IsRestartOverdue():
                ForceRestart();
                break;
            case GameState.HalfTime or GameState.FullTime or GameState.ExtraTime:
                WalkOff(state);
                break;
            case GameState.Corner:
                ArrangeCorner();
                break;
            case GameState.Tanc:
                ArrangeThrowIn();
                break;
            case GameState.Goal when lastEvent.userTeam == team:
                Mourn();
                break;
            case GameState.Goal:
                Celebrate();
                break;
            case GameState.Freekick:
                ArrangeFreeKick();
                break;
            case GameState.Penalty:
                ArrangePenalty();
                break;
        }
    }

    /// <summary>Notes the state as handled. True on its first tick only.</summary>
    private bool Enter(GameState state)
    {
        bool first = state != _lastState;
        _lastState = state;
        return first;
    }

    private bool IsRestartOverdue() =>
        Clock.Frame > lastEvent.realTime + Clock.FramesIn(RestartDeadline) && ball.Distance(restart) > PlacedTolerance;

    private void ForceRestart()
    {
        owner.cmd.AbandonRestart();
        owner.Wait(0.1f, null);
        ball.ResetHeight();
        shotInf.shotType = ShotType.randomShot;
        ball.Shot(NudgeSpeed, 0, ball.position2d + vector.front, true);
        owner.ballControl.isDribbling = false;
        system.GameContinue();
    }

    private void WalkOff(GameState state)
    {
        if (!Enter(state))
            return;

        team.RandomWaitPlayers(0.5f, 3, stop: false, exemptPlayer: owner);
        foreach (var player in team.friends)
            SendTo(player, GameSystem.Tunnel);
    }
}
