namespace Touchline;

/// <summary>
/// A developer's aid for trying one figure and the ball outside a match. The mouse drags the markers; T and R serve the
/// ball from the blue marker to the yellow one; A, S and D kick it at the red one.
/// </summary>
public sealed partial class Player1 : Component, IUpdate
{
    private const float PickReach = 1;

    public required BasePlayer player;
    public required BaseBall bc;
    public required Node targetRed, targetYellow, targetBlue;

    /// <summary>Shows where the ball is expected to land.</summary>
    public required Node fallPoint;

    public required Label info;

    /// <summary>The dribbling course.</summary>
    public required List<Node> targets;

    /// <summary>Stand-ins for other players.</summary>
    public required List<Node> players;

    public float shotAngle, shotSpeed;
    public bool noInaction, noLook;

    private Node? _pickedObj;
    private bool _goBall;
    private int _targetIndex;

    public Vector2 targetRedPos => OnPitch(targetRed);

    public Vector2 targetYellowPos => OnPitch(targetYellow);

    public Vector2 targetBluePos => OnPitch(targetBlue);

    public void Update()
    {
        moveobj();
        bool running = Input.Held(Key.LeftShift);
        if (Input.Pressed(Key.T))
            Serve(shotAngle);
        else if (Input.Pressed(Key.R))
            Serve(shotAngle / 2);
        else if (Input.Pressed(Key.A))
            Kick(15, 45, Anim.sut_sag_ayak_dengesiz_1, 0.7f, running, isInaction: false);
        else if (Input.Pressed(Key.S))
            Kick(15, 10, Anim.sut_sag_ayak_har, 1.4f, isMoving: true, isInaction: false);
        else if (Input.Pressed(Key.D))
            Kick(20, 10, Anim.sut_sag_ayak_dengesiz_1, 0.7f, running, isInaction: true);
    }

    /// <summary>Drags whatever lies under the pointer.</summary>
    public void moveobj()
    {
        if (!Input.Held(MouseButton.Left))
        {
            _pickedObj = null;
            return;
        }
        var pointer = Gui.ScreenToWorld(Camera.Main!, 0);
        if (Input.Pressed(MouseButton.Left))
        {
            Node[] movable = [targetRed, targetYellow, targetBlue, player.Node, .. targets, .. players];
            _pickedObj = movable.FirstOrDefault(node => Vector3.Distance(node.Position, pointer) < PickReach);
        }
        _pickedObj?.Position = pointer;
    }

    /// <summary>Lets the camera's rig drift after the ball, and tilts it by the ball's side of the pitch.</summary>
    public void movecam()
    {
        var rig = (Node)Camera.Main!.Node.Parent!;
        var over = Geom.V2ToV3(Geom.ApplyLimit(bc.position2d, 32, 11), 0);
        float step = Vector3.Distance(rig.Position, over) * 0.1f / 40;
        if (step > 0.005f)
            rig.Position = Geom.MovePoint(rig.Position, over, step);
        float tilt = 40 + MathF.Abs(-32 - bc.position.Z) * 16 / 64;
        Trans.pitch(rig, Geom.ApplyLimit(tilt - rig.Angles.X, -0.04f, 0.04f), append: true);
    }

    public void OnBallControl(BallControlType control, Anim anim)
    {
        bc.SetOwner(player);
        bc.mRigidbody.IsKinematic = true;
    }

    public void OnAfterBallShot(BallControlType control, Anim anim)
    {
        if (anim is Anim.sut_sag_ayak_dengesiz_2 or Anim.sut_sol_ayak_dengesiz_2)
            player.BeginStaticAnim(AnimMode.once, Anim.kalkma, false, false, 1, 0);
    }

    protected override void Wake()
    {
        player.ball = bc;
        player.LoadAnimations();
        player.ballControl = new BallControl();
        player.onBallControl = OnBallControl;
        player.onAfterBallShot = OnAfterBallShot;
        bc.SetOwner(player);
        Game.system = new GameSystem(null);
        Game.system.SetupGameArea([new(-50, 32.5f), new(-50, -32.5f), new(50, -32.5f), new(50, 32.5f), new(-50, 32.5f)]);
    }

    private static Vector2 OnPitch(Node node) => Geom.V3ToV2(node.Position);

    private void Serve(float angle)
    {
        (_goBall, _targetIndex) = (true, 0);
        (player.ballControl.isHandHold, player.ballControl.isDribbling) = (false, false);
        bc.position = targetBlue.Position;
        bc.Shot(shotSpeed, angle, targetYellowPos, true);
    }

    private void Kick(float speed, float angle, Anim clip, float clipSpeed, bool isMoving, bool isInaction)
    {
        if (bc.isUnowned)
            return;
        _goBall = false;
        player.FootShot(targetRedPos, speed, angle, clip, clipSpeed, isMoving, isInaction);
    }
}
