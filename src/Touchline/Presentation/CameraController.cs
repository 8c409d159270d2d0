/*
 * Moves a rig over the pitch and sets the lens of the match camera that hangs on it. Setup picks a
 * view and with it the bounds of the aim, so it has to run before Loop can follow anything: until
 * then the bounds are all zero. Loop then eases the rig towards the point that Aim chooses from
 * the state of the match. During a replay Loop leaves the rig alone, and the recorder's callbacks
 * save, drive and restore it.
 */
namespace Touchline;

/// <summary>The rig that carries the match camera over the pitch after the play.</summary>
public sealed class CameraController : Component
{
    private const float FollowRate = 2;
    private const float RestartDelay = 2;
    private const float RestartLead = 8;
    private const float FarCornerZNearView = 8, FarCornerZ = 12, NearCornerZ = -22;
    private const float ZoomedIn = 32, ZoomedOut = 40, ZoomSpeed = 3;

    private static readonly View Overhead = new(44, new(0, 44, 0), 90, XLimit: 38, MinZ: -16, MaxZ: 18);
    private static readonly View Near = new(32, new(0, 17, -32), 27, XLimit: 50, MinZ: -22, MaxZ: 14);
    private static readonly View Wide = new(32, new(0, 28, -40), 40, XLimit: 48, MinZ: -14, MaxZ: 19);
    private static readonly View Top = new(40, new(0, 40, -38), 50, XLimit: 45, MinZ: -14, MaxZ: 16);

    public static CameraController current = null!;

    // The bounds of the point that the rig may aim at.
    public float n_xlimit, p_xlimit, n_zlimit, p_zlimit;

    /// <summary>
    /// Positive widens the field of view and negative narrows it; states that Loop does not name
    /// keep the last direction.
    /// </summary>
    private int _zoomDirection;

    public TransformRecorder rec { get; private set; } = null!;

    public void Setup()
    {
        var view = Game.is2D ? Overhead : Settings.cameraView switch
        {
            CameraView.near => Near,
            CameraView.wide => Wide,
            CameraView.top => Top,
            _ => null,
        };
        if (view is null)
            return;
        (n_xlimit, p_xlimit) = (-view.XLimit, view.XLimit);
        (n_zlimit, p_zlimit) = (view.MinZ, view.MaxZ);
        Cam.game.FieldOfView = view.FieldOfView;
        Cam.game.Node.LocalPosition = view.Offset;
        Cam.game.Node.LocalAngles = new Vector3(view.Pitch, 0, 0);
    }

    public void Loop()
    {
        var state = Game.system.state;
        if (state == GameState.Continue)
            _zoomDirection = -1;
        else if (state == GameState.Goal || ShowsRestart(state))
            _zoomDirection = 1;
        // The zoom direction is settled before this return, so it stays up to date while the rig
        // itself is held still.
        if (Game.system.recorder.isReplay || Game.isPause)
            return;

        var aim = Aim(state);
        // The aim is a point on the pitch plane, so its Y becomes the world's Z. Corner aims are
        // clamped too: -22 stands in the near view, but becomes -14 in the wide and top views.
        var target = new Vector3(Math.Clamp(aim.X, n_xlimit, p_xlimit), 0, Math.Clamp(aim.Y, n_zlimit, p_zlimit));
        // Each tick covers a share of the remaining distance, so the rig slows as it arrives: a
        // tick of 0.02 s covers 4% of it.
        Node.Position = Vector3.Lerp(Node.Position, target, FollowRate * Clock.Delta);
        if (Game.is3D && Settings.cameraView == CameraView.near)
            ZoomLoop();
    }

    public void ZoomLoop()
    {
        float fieldOfView = Cam.game.FieldOfView;
        // The limit is tested before the step, so the last step may pass it slightly. The full way
        // from 32 to 40 degrees takes about 2.7 seconds.
        if ((_zoomDirection == -1 && fieldOfView > ZoomedIn) || (_zoomDirection == 1 && fieldOfView < ZoomedOut))
            Cam.game.FieldOfView += ZoomSpeed * Clock.Delta * _zoomDirection;
    }

    public TransformKeyFrame OnCreateKey() => new(Node.Position, Node.Angles, Cam.game.FieldOfView);

    public void OnPlayKey(TransformKeyFrame key)
    {
        Node.Position = key.position;
        Node.Angles = key.rotation;
        // The key's distance carries the field of view, not a length.
        Cam.game.FieldOfView = key.distance;
    }

    public void OnStartReplay() => (rec.oldPosition, rec.oldRotation) = (Node.Position, Node.Angles);

    public void OnStopReplay()
    {
        // Replay keys have changed the field of view, which the saved position and angles do not
        // include. Setup puts back that of the chosen view, so a near view starts its zoom again
        // from 32.
        Setup();
        (Node.Position, Node.Angles) = (rec.oldPosition, rec.oldRotation);
    }

    protected override void Wake()
    {
        current = this;
        rec = new TransformRecorder
        {
            OnCreateKey = OnCreateKey,
            OnPlayKey = OnPlayKey,
            OnStartReplay = OnStartReplay,
            OnStopReplay = OnStopReplay,
        };
    }

    private static bool ShowsRestart(GameState state) =>
        state is GameState.Out or GameState.Offside or GameState.Freekick or GameState.Penalty;

    private static Vector2 Aim(GameState state)
    {
        var ball = Game.ball;
        var play = ball.isUnowned ? ball.position2d : ball.owner.position2d;
        var stoppage = Game.system.lastEvent;
        // For the first two seconds the camera stays with the play, then looks 8 units ahead of
        // the restart: from x = 10, with a front of +x, it aims at x = 18.
        if (ShowsRestart(state) && Clock.Frame > stoppage.realTime + Clock.FramesIn(RestartDelay))
            return stoppage.usePoint + stoppage.userTeam.vector.front * RestartLead;
        if (state != GameState.Corner || !Game.is3D)
            return play;
        float farZ = Settings.cameraView == CameraView.near ? FarCornerZNearView : FarCornerZ;
        return play with { Y = play.Y > 0 ? farZ : NearCornerZ };
    }

    private sealed record View(float FieldOfView, Vector3 Offset, float Pitch, float XLimit, float MinZ, float MaxZ);
}
