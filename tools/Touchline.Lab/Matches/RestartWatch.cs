namespace Touchline.Lab;

/// <summary>Follows each restart from the moment play resumes until the ball has left its taker.</summary>
public sealed class RestartWatch
{
    private BasePlayer? _taker;
    private GameState _restart;
    private long _shotTimeAtStop;

    /// <summary>The restarts whose taker lost the ball, had it knocked away, or was fouled, before it left his foot.</summary>
    public int NotKicked { get; private set; }

    /// <summary>Of those, the free kicks after an offside.</summary>
    public int OffsidesNotKicked { get; private set; }

    public void Observe(GameSystem system, bool wasOpenPlay, bool isOpenPlay)
    {
        var ball = system.ball;
        if (wasOpenPlay && !isOpenPlay)
        {
            // The end of a period may come before a late kick-off has left the spot; that is no fault of the taker's.
            if (_taker is not null && system.state is GameState.Freekick or GameState.Penalty)
                Count();
            (_taker, _shotTimeAtStop) = (null, ball.shotInf.shotTime);
        }

        if (!isOpenPlay)
            _restart = system.state;
        else if (!wasOpenPlay)
            _taker = ball.owner;

        if (_taker is null || !isOpenPlay)
            return;
        if (ball.shotInf.shotTime != _shotTimeAtStop)
            _taker = null;
        else if (ball.owner != _taker || ball.isUnowned)
            Count();
    }

    private void Count()
    {
        NotKicked++;
        OffsidesNotKicked += _restart == GameState.Offside ? 1 : 0;
        _taker = null;
    }
}
