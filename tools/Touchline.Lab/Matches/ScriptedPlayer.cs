namespace Touchline.Lab;

/// <summary>
/// A simple player at the keyboard: runs at goal, passes under pressure, shoots in the box, presses and tackles.
/// He sees the pitch, and acts only by posting key events.
/// </summary>
public sealed class ScriptedPlayer
{
    private const float PressureDistance = 4, PressureWidth = 2;
    private const float Swerve = 55;
    private const float TackleDistance = 1.6f;
    private const float SwitchGain = 6;
    private const float ShortestPass = 7, LongestPass = 30;
    private const int ShotFrames = 12;

    private readonly HeldKeys _keys = new();
    private Key _kickKey;
    private Vector2 _kickAim;

    /// <summary>The frames for which the kick key stays down. The aim is kept one frame longer, for the release.</summary>
    private int _kickFrames = -1;

    private static BaseTeam Team => Game.myTeam;

    public void PlayUntil(HeadlessHost host, Func<bool> done, float seconds = 600) => host.StepUntil(
        () =>
        {
            Act();
            return done();
        },
        seconds);

    /// <summary>Decides the keys of the coming frame.</summary>
    public void Act()
    {
        var owner = Game.ball.owner;
        bool attacks = Team.isBallOwnerOur;
        if (!attacks)
            _kickFrames = -1;
        else if (_kickFrames < 0 && (owner.cmd.waitingUserKey || (Team.isGameContinue && !Game.ball.isUnowned)))
            ChooseKick(owner);

        var presser = attacks ? null : UIController.current.pressPlayer;
        _keys.Set(Key.A, _kickFrames > 0 && _kickKey == Key.A);
        _keys.Set(Key.S, _kickFrames > 0 && _kickKey == Key.S);
        _keys.Set(Key.E, true);
        _keys.Set(Key.D, presser is { ballDistance: < TackleDistance } && Game.ball.isDribbling);
        _keys.Set(Key.Q, presser is not null && IsFarFromPlay(presser));
        // A set piece is aimed when the taker reaches the ball, long after the key.
        _keys.Steer(_kickFrames >= 0 || !Team.isGameContinue ? _kickAim
            : attacks && Game.ball.isDribbling ? Heading(owner)
            : TowardGoal(Game.ball.position2d));
        _kickFrames = Math.Max(-1, _kickFrames - 1);
    }

    private static Vector2 TowardGoal(Vector2 from) => Team.rivalZone.goalCentre - from;

    private static bool IsFarFromPlay(BasePlayer presser) =>
        Team.ArrangePlayers(Game.ball.position2d, Team.goalkeeper)[0].ballDistance + SwitchGain < presser.ballDistance;

    private static bool IsBarred(BasePlayer carrier, Vector2 heading) => Team.ScanRivals(
        new Region(carrier.position2d, carrier.position2d + heading.Unit() * PressureDistance, PressureWidth), null);

    /// <summary>Straight at the goal, or off to one side when a rival stands in the way.</summary>
    private static Vector2 Heading(BasePlayer player)
    {
        var straight = TowardGoal(player.position2d);
        if (!IsBarred(player, straight))
            return straight;
        var left = Geom.RotateDirection(straight, Swerve);
        return IsBarred(player, left) ? Geom.RotateDirection(straight, -Swerve) : left;
    }

    /// <summary>The team-mate nearest the goal who is within range and has a free lane.</summary>
    private static BasePlayer? OpenTeamMate(BasePlayer carrier)
    {
        foreach (var mate in Team.ArrangePlayers(Team.rivalZone.goalCentre, carrier))
        {
            if (!mate.isGkPlayer && carrier.Distance(mate.position2d) is > ShortestPass and < LongestPass
                && !Team.ScanRivals(new Region(carrier.position2d, mate.position2d, 3), null))
                return mate;
        }
        return null;
    }

    private void ChooseKick(BasePlayer carrier)
    {
        bool mustKick = !Team.isGameContinue || Game.ball.isHandHold;
        if (Team.rivalZone.penaltyArea.InArea(carrier.position2d) || Team.gameState == GameState.Corner)
        {
            // No arrow at all aims a penalty at the goal, and a corner at the penalty spot.
            var aim = Team.isGameContinue ? TowardGoal(carrier.position2d) : default;
            (_kickKey, _kickAim, _kickFrames) = (Key.A, aim, ShotFrames);
        }
        else if ((mustKick || IsBarred(carrier, TowardGoal(carrier.position2d))) && OpenTeamMate(carrier) is { } mate
            && (mustKick || mate.rivalGoalDistance < carrier.rivalGoalDistance))
        {
            // The pass reaches 5 m, and 1.25 m more for each frame that the key is held.
            var way = mate.position2d - carrier.position2d;
            (_kickKey, _kickAim, _kickFrames) = (Key.S, way, Math.Max(2, (int)((way.Length() - 3) / 1.25f)));
        }
        else if (mustKick)
        {
            (_kickKey, _kickAim, _kickFrames) = (Key.A, Team.vector.front, 2 * ShotFrames);
        }
    }
}
