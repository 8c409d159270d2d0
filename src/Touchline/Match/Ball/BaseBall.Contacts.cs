namespace Touchline;

// What the ball does on meeting the ground, the goal and the boards, which it knows by the names of their colliders.
public sealed partial class BaseBall
{
    private const float MinFlightTime = 0.1f;
    private const float MinBouncePeak = 0.1f;
    private const float MinBounceSpeed = 2;
    private const float MaxBounceRise = 12;

    /// <summary>A rebound is predicted as if it were this much faster, so that players run to where it is going.</summary>
    private const float ReboundLead = 1.4f;

    private const float NetLiftHeight = 0.5f;
    private const float NetLiftSpeed = 1;
    private const float NetLift = 1.25f;
    private const float MaxSpeedOffNet = 7;

    private void OnContact(Collider other)
    {
        if (!Game.startGame || IsReplay)
            return;
        if (other.Owner.Name == "Terrain")
            OnGround();
        else
            OnObstacle(other.Owner.Name);
    }

    /// <summary>Reshapes the bounce: a low ball skips on, and a high one loses half of its pace.</summary>
    private void OnGround()
    {
        float contactSpeed = speed;
        bool isJustKicked = Clock.Frame <= shotInf.shotTime + Clock.FramesIn(MinFlightTime);
        if (isJustKicked || shotInf.maxHeight <= MinBouncePeak || contactSpeed <= MinBounceSpeed)
            return;
        var (along, up) = shotInf.maxHeight switch
        {
            < 2 => (0.9f, 2.2f),
            < 5 => (0.8f, 1.5f),
            _ => (0.5f, 1.4f),
        };
        var v = mRigidbody.Velocity;
        mRigidbody.Velocity = new Vector3(v.X * along, MathF.Min(v.Y * up, MaxBounceRise), v.Z * along);
        CalcFallParams(contactSpeed, shotInf.shotAngle, shotInf.shotDirection);
    }

    private void OnObstacle(string name)
    {
        var (contactSpeed, heading) = (speed, direction2d);
        glowObj.Stop();
        switch (name)
        {
            case "collider01" or "collider02" or "collider03":
                OnGoalFrame();
                break;
            case "collider04" or "collider05" or "collider06" or "collider07":
                OnNet();
                break;
            case "advPanel":
                _voice.Play(panel);
                break;
        }
        CalcFallParams(ReboundLead * contactSpeed, shotInf.shotAngle, heading);
    }

    private void OnGoalFrame()
    {
        if (shotInf is { shotType: ShotType.goalShot, shotOwner: { } shooter })
            shooter.team.stats.AddSuccessfulShot(shooter);
        shotInf.shotType = ShotType.randomShot;
        _voice.Play(pole);
    }

    private void OnNet()
    {
        if (height < NetLiftHeight && speed > NetLiftSpeed)
            mRigidbody.Velocity += Vector3.UnitY * NetLift;
        if (speed > MaxSpeedOffNet)
            mRigidbody.Velocity = direction * MaxSpeedOffNet;
    }
}
