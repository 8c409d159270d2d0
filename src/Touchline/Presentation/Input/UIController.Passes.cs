/*
 * Turns the user's aim into an order for Kicker, the player on the ball. Keyed passes run through
 * Pass, which picks a receiver in the aimed direction, shifts the target point if a rival stands
 * in the lane and takes the speed from how long the key was held. Taps run through DoShooting2,
 * which has no hold time and judges by distances alone. Both paths rely on the same lane test,
 * IsBlocked, and on the team's ordered player lists.
 */
namespace Touchline;

// The user's passes, by key and by tap.
public sealed partial class UIController
{
    private const float LaneWidth = 2;
    private const float SideStep = 4;
    private const float LongSetPiece = 20;
    private const float CornerCrossPower = 0.3f;
    private const float ShortPass = 15, ShortPassTopSpeed = 16;
    private const float DownTheLine = 15;
    private const float TapGoalRadius = 5, TapFeetRadius = 3, TapLongPass = 28, TapMarkerSeconds = 2;

    private TargetPointer? _lastPointer;

    private bool CanCross => team.isGameContinue && Kicker.pd.areaLevel <= 0 && Kicker.pd.wingLevel >= 2
        && Geom.DirectionsAngle(team.vector.front, Kicker.bodyDirection2d) < 100;

    /// <summary>The kick of automatic control, toward the point of the pitch that the user tapped.</summary>
    public void DoShooting2(Vector2 target)
    {
        // A tap within 5 of the rival goal's centre counts as a shot; anywhere else it is a pass.
        if (Vector2.Distance(target, team.rivalZone.goalCentre) < TapGoalRadius)
        {
            Kicker.cmd.MakeGoalShot(target, team.gameState == GameState.Freekick, team.gameState == GameState.Penalty);
        }
        else
        {
            var receiver = NearestTeamMate(target);
            // A tap more than 3 away from the nearest team-mate means the space beside him, so the
            // ball is played for him to run onto.
            var type = receiver.Distance(target) > TapFeetRadius ? ShotType.throughPass : ShotType.normalPass;
            bool isLong = Kicker.Distance(target) > TapLongPass || IsBlocked(ball.position2d, target);
            Kicker.cmd.MakePass(receiver, target, type, isLong);
        }
        // The former marker goes first, so quick taps do not leave several on the pitch.
        _lastPointer?.Owner.Destroy();
        _lastPointer = TargetPointer.Create(Geom.V2ToV3(target, 0), TapMarkerSeconds);
    }

    private static ShotInfo GetPassShotInfo(float keyPressTime)
    {
        // Holding for 0.1 s gives speed 14.5 along the ground, 0.2 s gives 19 at angle 10, and 0.5
        // s gives 32.5 at angle 6.
        float speed = 45 * keyPressTime + 10;
        return new ShotInfo { speed = speed, angle = speed switch { < 15 => 0, < 20 => 10, _ => 6 } };
    }

    /// <summary>
    /// How far ahead of the receiver a through ball is aimed: 6 at a distance of 30, 3 at 6 or 70,
    /// and 0 at 4 or less, where no room is left before the goal line.
    /// </summary>
    private static float ThroughBallLead(BasePlayer receiver) => receiver.rivalGoalXDistance switch
    {
        <= 4 => 0,
        < 8 or > 60 => 3,
        _ => 6,
    };

    private void Cross()
    {
        // Grows by 120 per second of hold between the limits: 0.1 s gives 20, 0.25 s gives 30, and
        // 0.35 s or more gives 42.
        float length = Geom.ApplyLimit(_shotKeyPressTime * 60 * 2, 20, 42);
        Kicker.cmd.RandomAirPassing(Kicker.position2d + TowardPenaltySpot * length, LoftScatterMin, LoftScatterMax, true);
    }

    private void Pass(Vector2 aim, ShotType type)
    {
        var from = Kicker.position2d;
        var receiver = SelectPassPlayer(Kicker, aim, _shotKeyPressTime);
        if (!team.isGameContinue && receiver.Distance(from) > LongSetPiece)
        {
            PassLongSetPiece(receiver, type);
            return;
        }

        float lead = type == ShotType.throughPass ? ThroughBallLead(receiver) : 0;
        var point = GetBestPassPoint(from, receiver.position2d + team.vector.front * lead);
        // From the wing with an aim within 30 degrees of straight ahead, the ball goes 15 down the
        // line. This replaces both the receiver and the point found above.
        if (Kicker.pd.areaLevel is >= 1 and <= 4 && Kicker.pd.wingLevel >= 3 && Geom.DirectionsAngle(team.vector.front, aim) < 30)
        {
            point = from + team.vector.front * DownTheLine;
            receiver = NearestTeamMate(point);
        }

        var info = GetPassShotInfo(_shotKeyPressTime);
        // The cap lowers the speed only. A hold of 0.5 s over a distance of 10 drops from 32.5 to
        // 16 but keeps angle 6.
        if (Vector2.Distance(from, point) < ShortPass)
            info.speed = MathF.Min(info.speed, ShortPassTopSpeed);
        // DoBallShot is given a point and no player, so the receiver is named here before the
        // kick.
        Kicker.cmd.bc.targetPlayer = receiver;
        Kicker.cmd.DoBallShot(point, info.speed, info.angle, type);
    }

    private void PassLongSetPiece(BasePlayer receiver, ShotType type)
    {
        // At a corner, a hold of more than 0.3 s sends the ball to the penalty spot's nearest
        // team-mate, whoever was aimed at.
        if (team.gameState == GameState.Corner && _shotKeyPressTime > CornerCrossPower)
            receiver = NearestTeamMate(team.rivalZone.penaltySpot);
        Kicker.cmd.MakePass(receiver, receiver.position2d, type, IsBlocked(Kicker.position2d, receiver.position2d));
    }

    /// <summary>The team-mate in a cone along the direction, which reaches farther the longer the key was held.</summary>
    private BasePlayer SelectPassPlayer(BasePlayer owner, Vector2 targetDirection, float keyPressTime)
    {
        // From 5 for a mere touch to 35 for a full hold.
        float reach = keyPressTime * 30 / _maxShotKeyPressTime + 5;
        var radar = new Radar(owner.position2d, owner.position2d + targetDirection * reach, 3, 9);
        var candidates = team.ArrangePlayers(radar.targetPoint, owner);
        foreach (var player in candidates)
        {
            if (radar.InArea(player.position2d))
                return player;
        }
        // With nobody in the cone the first in the list gets the ball, so the team needs at least
        // one player besides the owner.
        return candidates[0];
    }

    /// <summary>The target itself or, when a rival is in the way, a point to one side of it that can be reached.</summary>
    private Vector2 GetBestPassPoint(Vector2 passStart, Vector2 passTarget)
    {
        if (!IsBlocked(passStart, passTarget))
            return passTarget;
        // A point 4 short of the target, turned by 90 degrees either way about the target, gives
        // the two side points.
        var before = Geom.MovePoint(passTarget, passStart, SideStep);
        var (first, second) = (Geom.RotatePoint(before, passTarget, 90), Geom.RotatePoint(before, passTarget, -90));
        // The side without a rival close by is tried first.
        if (team.ScanRivals(first, SideStep, null) && !team.ScanRivals(second, SideStep, null))
            (first, second) = (second, first);
        // If neither side is open, the pass goes to the blocked target after all.
        return IsOpen(first) ? first : IsOpen(second) ? second : passTarget;

        bool IsOpen(Vector2 point) => team.zone.gameArea.InArea(point) && !IsBlocked(passStart, point);
    }

    private bool IsBlocked(Vector2 from, Vector2 to) => team.ScanRivals(new Region(from, to, LaneWidth), null);

    private BasePlayer NearestTeamMate(Vector2 point) => team.ArrangePlayers(point, Kicker)[0];
}
