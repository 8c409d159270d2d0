namespace Touchline;

/// <summary>
/// The match ball. Physics moves it while it is loose; while it is dribbled or held it is kinematic and its carrier places it.
/// It decides nothing about play.
/// </summary>
public sealed partial class BaseBall : BaseObject, IAfterUpdate
{
    public const float Radius = 0.2f;

    private const float StopSpeed = 0.5f;
    private const float DribbleHeight = 2.8f;
    private const float DribbleDistance = 1.6f;

    /// <summary>The gravity of the predictions.</summary>
    public readonly float hFactor = 9.8f;

    /// <summary>A ball whose centre is lower than this lies on the ground.</summary>
    public readonly float minHeight = 0.22f;

    public readonly float colliderRadius = Radius;

    public required Sound[] shots;
    public required Sound pole;
    public required Sound panel;
    public required Node skin;
    public required Node shadow;
    public required SphereBody mRigidbody;
    public required ParticleEmitter glowObj;

    private Voice _voice = null!;
    private BasePlayer? _owner;

    /// <summary>The last player in possession. There is one from the moment that the first kick-off is set up.</summary>
    public BasePlayer owner => _owner!;

    public MoveState moveState { get; private set; }

    public BallShotInfo shotInf { get; } = new();

    public float speed => mRigidbody.Velocity.Length();

    public Vector3 direction => mRigidbody.Velocity.Unit();

    /// <summary>Shorter than 1 while the ball rises or falls.</summary>
    public Vector2 direction2d => Geom.V3ToV2(direction);

    public bool isDribbling => _owner is { ballControl.isDribbling: true };

    public bool isHandHold => _owner is { ballControl.isHandHold: true };

    public bool isUnowned => !isDribbling && !isHandHold;

    public bool isPassShot => IsPass(shotInf.shotType);

    public bool isRandomShot => IsUnaimed(shotInf.shotType);

    public bool isLastShotPass => IsPass(shotInf.lastShotType);

    public bool isLastShotRandom => IsUnaimed(shotInf.lastShotType);

    private static bool IsReplay => Game.system.recorder.isReplay;

    public void SetOwner(BasePlayer owner) => _owner = owner;

    public void Stop()
    {
        if (mRigidbody.IsKinematic)
            return;
        moveState = MoveState.stop;
        mRigidbody.Velocity = Vector3.Zero;
    }

    public void ResetHeight() => height = minHeight;

    /// <summary>Places the ball, and all that is seen of it, no lower than the ground.</summary>
    public void UpdatePosition(Vector3 v)
    {
        skin.Position = position = v with { Y = MathF.Max(v.Y, minHeight) };
        MoveShadow();
    }

    public bool InDribbleRegion(BasePlayer player) => height < DribbleHeight && Distance(player.position2d) < DribbleDistance;

    public void Destroy()
    {
        shadow.Destroy();
        skin.Destroy();
        Owner.Destroy();
    }

    void IAfterUpdate.AfterUpdate()
    {
        if (!Game.startGame || IsReplay)
            return;
        float startSpeed = speed;
        if (!Game.isPause)
        {
            if (moveState != MoveState.stop && startSpeed < StopSpeed && height < minHeight)
                Stop();
            UpdateDribbleState();
        }
        UpdateLooks(startSpeed);
    }

    protected override void Wake()
    {
        _voice = Owner.Get<Voice>();
        mRigidbody.Contact += OnContact;
        BindRecorder();
        DetachLooks();
    }

    private static bool IsPass(ShotType type) => type is >= ShotType.normalPass and <= ShotType.shotPass;

    private static bool IsUnaimed(ShotType type) => type is >= ShotType.randomShot and <= ShotType.sprintShot;

    /// <summary>Gives the ball back to physics when it was let go in the air, or has got away from its carrier.</summary>
    private void UpdateDribbleState()
    {
        if (mRigidbody.IsKinematic && height > minHeight && isUnowned)
        {
            mRigidbody.IsKinematic = false;
        }
        else if (Game.system.isGameContinue && isDribbling && !InDribbleRegion(owner))
        {
            mRigidbody.IsKinematic = false;
            owner.ballControl.isDribbling = false;
        }
    }
}
