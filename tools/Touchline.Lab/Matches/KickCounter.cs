namespace Touchline.Lab;

/// <summary>Counts kicks and passes by listening to the bodies' own events, after the commands have had them.</summary>
public sealed class KickCounter
{
    private BasePlayer? _passer;

    public int Released { get; private set; }

    public int Missed { get; private set; }

    public int Passes { get; private set; }

    public int PassesArrived { get; private set; }

    public void ListenTo(BasePlayer player)
    {
        player.onBallShot += (_, _) => OnRelease(player);
        player.onBallControl += (_, _) => OnTouch(player);
        player.onAfterBallShot += (_, _) => OnKickEnd(player);
    }

    /// <summary>A pass that is still on its way when play stops has not arrived.</summary>
    public void OnStoppage() => _passer = null;

    private void OnRelease(BasePlayer player)
    {
        Released++;
        _passer = player.ball.isLastShotPass ? player : null;
        Passes += _passer is null ? 0 : 1;
    }

    private void OnKickEnd(BasePlayer player)
    {
        if (!player.ballControl.isShotOk && (player.isBallDribbling || player.isBallHandHold))
            Missed++;
    }

    private void OnTouch(BasePlayer player)
    {
        if (_passer is not null && _passer != player && _passer.team == player.team)
            PassesArrived++;
        _passer = null;
    }
}
