/*
 * Gathers the figures of one running match, frame by frame, and turns them into a report. Each
 * call to Observe times a pass of Look, which hashes positions, tracks open play against stoppages
 * and feeds the specialised watches; kicks arrive separately, through events the players raise.
 * Report then joins those tallies with the match's own statistics and event list. Observe has to
 * run once per frame, since the spells are counted in frames and only become seconds when divided
 * by the frame rate.
 */
using System.Diagnostics;

namespace Touchline.Lab;

/// <summary>Looks at the running match after each frame, and changes nothing in it.</summary>
public sealed class MatchWatcher
{
    /// <summary>
    /// Read once, on construction, so the match's system must be in place before the watcher is
    /// built.
    /// </summary>
    private readonly GameSystem _system = Game.system;
    private readonly KickCounter _kicks = new();
    private int _playersHeard;
    /// <summary>
    /// Not readonly, because this is a mutable struct: on a readonly field Add would change a copy
    /// and the hash would stay at its seed.
    /// </summary>
    private PositionHash _hash = new();
    private bool _wasOpenPlay;
    private int _stall;
    private int _longestStall;
    private readonly StillSpell _still = new();
    private readonly StillSpell _stillOutOfHands = new();
    private readonly RestartWatch _restarts = new();
    private readonly HeldUpWatch _heldUp = new();
    private readonly SwingWatch _swings = new();
    private readonly WallInPlayWatch _wallInPlay = new();
    private readonly BodyGap _bodyGap = new();
    private readonly BodyReadings _bodies = new();

    public int Frames { get; private set; }

    /// <summary>The stopwatch ticks spent in <see cref="Observe"/>: the lab's time, not the match's.</summary>
    public long WatchingTicks { get; private set; }

    /// <summary>Throws when a position is not a number.</summary>
    public void Observe()
    {
        long started = Stopwatch.GetTimestamp();
        Look();
        WatchingTicks += Stopwatch.GetTimestamp() - started;
    }

    private void Look()
    {
        Frames++;
        // Subscribes each list position once, so players appended during the match are heard too,
        // and nobody's kicks are counted twice.
        while (_playersHeard < _system.players.Count)
            _kicks.ListenTo(_system.players[_playersHeard++]);
        AddToHash(_system.ball);
        foreach (var player in _system.players)
            AddToHash(player);

        bool isOpenPlay = _system.isGameContinue;
        // A change between play and stoppage starts a new stall, so a dead ball before the whistle
        // does not lengthen the stoppage after it.
        if (isOpenPlay != _wasOpenPlay)
            _stall = 0;
        if (_wasOpenPlay && !isOpenPlay)
            _kicks.OnStoppage();
        // Needs the previous frame's state to spot the change, so it comes before _wasOpenPlay is
        // overwritten.
        _restarts.Observe(_system, _wasOpenPlay, isOpenPlay);
        _wasOpenPlay = isOpenPlay;
        _stall = !isOpenPlay || _system.ball is { isUnowned: true, speed: 0 } ? _stall + 1 : 0;
        _longestStall = Math.Max(_longestStall, _stall);
        var spot = _system.ball.position2d;
        _still.Observe(spot, isOpenPlay);
        _stillOutOfHands.Observe(spot, isOpenPlay && !_system.ball.isHandHold);
        // Frozen frames still count towards the hash and the stall, but the body watches skip them
        // without a reset, so a spell carries on across the freeze.
        if (BodyStates.IsPlayFrozen(_system))
            return;
        _bodies.Read(_system);
        _heldUp.Observe(_bodies, Frames);
        _swings.Observe(_bodies, Frames);
        _wallInPlay.Observe(_bodies, isOpenPlay);
        _bodyGap.Observe(_bodies, Frames);
    }

    public MatchReport Report(long seed)
    {
        var (home, away) = (_system.team1, _system.team2);
        // Finished, Error, the two timings and BytesAllocated keep their defaults here.
        return new MatchReport
        {
            Seed = seed,
            Strength = [home.data.guc, away.data.guc],
            Goals = [home.stats.score, away.stats.score],
            GoalsAtEnd = [GoalsAt(-1), GoalsAt(1)],
            Shots = home.stats.shot + away.stats.shot,
            OnTarget = home.stats.validShot + away.stats.validShot,
            Passes = _kicks.Passes,
            PassesArrived = _kicks.PassesArrived,
            Corners = Count(GameState.Corner),
            ThrowIns = Count(GameState.Tanc),
            GoalKicks = Count(GameState.Out),
            Fouls = home.stats.foul + away.stats.foul,
            Offsides = Count(GameState.Offside),
            Kicks = _kicks.Released + _kicks.Missed,
            KicksMissed = _kicks.Missed,
            RestartsNotKicked = _restarts.NotKicked,
            OffsidesNotKicked = _restarts.OffsidesNotKicked,
            LongestStall = Math.Round((double)_longestStall / Clock.FramesPerSecond, 2),
            LongestStill = _still.LongestSeconds,
            LongestStillOutOfHands = _stillOutOfHands.LongestSeconds,
            LongestHeldUp = _heldUp.LongestSeconds,
            LongestHeldUpAt = _heldUp.LongestAt,
            Swings = _swings.Count,
            SwingsAt = _swings.LongestAt,
            LongestWallInPlay = _wallInPlay.LongestSeconds,
            ClosestBodies = _bodyGap.ClosestMetres,
            ClosestBodiesAt = _bodyGap.ClosestAt,
            Frames = Frames,
            Hash = _hash.ToString(),
        };
    }

    private int Count(GameState state) => _system.events.Count(e => e.state == state);

    /// <summary>
    /// Sign gives -1, 0 or 1, so a line point at X = -50 counts for end -1.
    /// </summary>
    private int GoalsAt(int end) => _system.events.Count(e => e.state == GameState.Goal && MathF.Sign(e.linePoint.X) == end);

    private void AddToHash(BaseObject thing)
    {
        var position = thing.position;
        // One sum tests all three: a NaN or infinity in any coordinate leaves it non-finite, as
        // opposite infinities add up to NaN.
        if (!float.IsFinite(position.X + position.Y + position.Z))
            throw new NotFiniteNumberException($"\"{thing.Owner.Name}\" {thing.id} is at {position} in frame {Frames}.");
        _hash.Add(position);
    }
}
