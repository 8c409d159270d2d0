namespace Touchline.Lab;

/// <summary>
/// A simple player at the keyboard: runs at goal, passes under pressure, shoots in the box, presses and tackles.
/// He sees the pitch, and acts only by posting key events.
/// </summary>
public sealed class ScriptedPlayer
{
    private const float PressureDistance = 3.5f;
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
        _keys.Steer(_kickFrames >= 0 ? _kickAim : attacks && !Team.isGameContinue ? SetPieceAim(owner) : TowardGoal(Game.ball.position2d));
        _kickFrames = Math.Max(-1, _kickFrames - 1);
    }

    private static Vector2 TowardGoal(Vector2 from) => Team.rivalZone.goalCentre - from;

    private static bool IsFarFromPlay(BasePlayer presser) =>
        Team.ArrangePlayers(Game.ball.position2d, Team.goalkeeper)[0].ballDistance + SwitchGain < presser.ballDistance;

    private static bool IsUnderPressure(BasePlayer carrier) =>
        Team.ScanRivals(carrier.position2d + TowardGoal(carrier.position2d).Unit() * PressureDistance / 2, PressureDistance / 2, null);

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

    /// <summary>No arrow at all aims a set piece at the goal, or a corner at the penalty spot.</summary>
    private Vector2 SetPieceAim(BasePlayer taker) => _kickKey == Key.S && taker.tactic.sysDuty != SysDutys.none ? _kickAim : default;

    private void ChooseKick(BasePlayer carrier)
    {
        bool mustKick = !Team.isGameContinue || Game.ball.isHandHold;
        if (Team.rivalZone.penaltyArea.InArea(carrier.position2d) || Team.gameState == GameState.Corner)
        {
            (_kickKey, _kickAim, _kickFrames) = (Key.A, Team.isGameContinue ? TowardGoal(carrier.position2d) : default, ShotFrames);
        }
        else if ((mustKick || IsUnderPressure(carrier)) && OpenTeamMate(carrier) is { } mate)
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
