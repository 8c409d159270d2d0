namespace Touchline;

// Banners, sounds and replays for each decision of the referee.
public sealed partial class GameController
{
    // Seconds for which each banner shows.
    private const float HalfTimeBanner = 4, FullTimeBanner = 5;
    private const float GoalBanner = 2.5f, CornerBanner = 6, OffsideBanner = 4, FoulBanner = 5;

    private const float HandOverDelay = 2;
    private const float ReplayButtonFadeSpeed = 0.5f;

    /// <summary>A goal has been scored, and the kick-off follows its replay.</summary>
    private bool _makeCentre;

    /// <summary>The goal came in the extra period, so the match ends after its replay.</summary>
    private bool _goldenGoal;

    /// <summary>The match has a result that has not been handed over yet.</summary>
    private bool _resultPending;

    private static Control ReplayButton => OyunUstMenu.current.btn_tekrar;

    public void OnSystemStateChange(GameState state)
    {
        if (state == GameState.Continue)
        {
            FadeInReplayButton();
            return;
        }
        JQ.Hide(ReplayButton);
        var e = system.lastEvent;
        switch (state)
        {
            case GameState.HalfTime:
                EventController.current.Show(e, HalfTimeBanner, MacSonu.current.Show);
                break;
            case GameState.FullTime:
                EndOrGoToExtraTime(e);
                EventController.current.Show(e, FullTimeBanner, MacSonu.current.Show);
                break;
            case GameState.Corner:
                EventController.current.Show(e, CornerBanner, null);
                break;
            case GameState.Goal:
                (_makeCentre, _goldenGoal) = (true, system.period == 3);
                score.Text = $"{Game.homeTeam.stats.score} - {Game.awayTeam.stats.score}";
                EventController.current.Show(e, GoalBanner, () => Replay(e, leadIn: 5, length: 7, secondsPerKey: 0.03f));
                viewer.PlayAwayGoalSound();
                break;
            case GameState.Offside:
                EventController.current.Show(e, OffsideBanner, () => Replay(e, leadIn: 0.4f, length: 1.5f, secondsPerKey: 0.05f));
                break;
            case GameState.Freekick or GameState.Penalty:
                EventController.current.Show(e, FoulBanner, null);
                break;
        }
    }

    public void OnRecorderStartReplay()
    {
        EventController.current.ReplayAnim(true);
        JQ.Hide(ReplayButton);
    }

    public void OnRecorderStopReplay()
    {
        EventController.current.ReplayAnim(false);
        offsideLine.Active = false;
        if (system.isGameContinue)
            FadeInReplayButton();
        if (!_makeCentre)
            return;
        _makeCentre = false;
        if (_goldenGoal)
        {
            system.DoPeriodEnd(GameState.FullTime);
            OnSystemStateChange(GameState.FullTime);
            return;
        }
        system.LineUpForKickOff(system.lastEvent.userTeam);
        foreach (var net in World.All<Cloth>())
        {
            // Switching a net off and on puts it back in shape.
            net.Enabled = false;
            net.Enabled = true;
        }
    }

    /// <summary>Hands the result over, once: shortly after full time, or when the match is left if that comes first.</summary>
    public void SaveGame()
    {
        if (!_resultPending)
            return;
        _resultPending = false;
        MatchResult.HandOver(Game.homeTeam.stats.score, Game.awayTeam.stats.score, Game.myTeam.playedPlayers);
    }

    protected override void Destroyed()
    {
        SaveGame();
        // The match's objects stay within reach until the next one, but its many megabytes of recording need not.
        recorder.RemoveAllRecords();
    }

    private static void FadeInReplayButton()
    {
        JQ.SetOpacity(ReplayButton, 0, true);
        JQ.Fade(ReplayButton, 1, ReplayButtonFadeSpeed, null);
    }

    private void Replay(EventInfo e, float leadIn, float length, float secondsPerKey) =>
        recorder.StartReplay(e.eventTime - leadIn, length, secondsPerKey, e);

    private void EndOrGoToExtraTime(EventInfo e)
    {
        if (!_goldenGoal && MatchResult.LeavesTieLevel(Game.homeTeam.stats.score, Game.awayTeam.stats.score))
        {
            e.state = GameState.ExtraTime;
            system.SetState(GameState.ExtraTime);
            return;
        }
        _resultPending = true;
        After(HandOverDelay, SaveGame);
        viewer.PlayWinnerSound();
    }
}
