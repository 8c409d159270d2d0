namespace Touchline;

/// <summary>
/// Lays the pieces of the <see cref="FlatMesh"/> where the skeleton is, larger than life, and keeps the number upright on his
/// back. The 2D view leaves the running clip on when a player stops, so the limbs of one who goes nowhere are stilled.
/// </summary>
public sealed class FlatBody(Figure figure) : ISkinPose, INodeDriver
{
    /// <summary>How far a limb is drawn for each metre that it reaches. A stride must show from under the trunk.</summary>
    private static readonly Vector3 ArmScale = new(1.1f, 0, 1.45f), LegScale = new(1.4f, 0, 1.4f);
    private static readonly Vector3 StrideScale = new(1.5f, 0, 2.3f);

    private const float BootLength = 0.16f;

    /// <summary>His shoulders are set back, which leaves room for the ball at his feet.</summary>
    private const float SetBack = 0.3f;

    private const float StillingPerFrame = 0.08f;

    // Each figure has a level of its own, so that two which overlap do not flicker. All lie below the middle of the ball.
    private const float LowestLevel = 0.058f;
    private const int Levels = 22;

    // Places on the trunk, from between the shoulders.
    private static readonly Vector3 Neck = new(0, 0, 0.24f), Shoulder = new(0.43f, 0, -0.07f), Hip = new(0.2f, 0, -0.7f);
    private static readonly Vector3 NumberPlace = new(0, FlatMesh.Thickness - FlatMesh.Layer, -0.35f);

    // A hanging arm would be hidden from above, so the elbow and the hand are held out.
    private static readonly Vector3 ElbowOut = new(0.13f, 0, 0.02f), HandOut = new(0.08f, 0, 0.2f);

    private static readonly Quaternion FaceUp = Rotations.FromAngles(new Vector3(90, 0, 0));

    private readonly float _level = LowestLevel + World.All<Figure>().Count % Levels * FlatMesh.Thickness;
    private Vector3 _drawnAt;
    private long _drawnFrame;
    private float _swing = 1;

    private BlendedPose Body => figure.Drawn;

    public int WriteBones(Span<Matrix4x4> bones)
    {
        StillOrSwing();
        var trunk = bones[FlatMesh.Trunk] = Trunk();
        bones[FlatMesh.Head] = Matrix4x4.CreateTranslation(Neck) * trunk;
        // On his back, he has his right side on the other side of the trunk.
        float roll = Vector3.Dot(Vector3.TransformNormal(Vector3.UnitX, trunk), Axis(Rig.Chest, Vector3.UnitX)) < -0.5f ? -1 : 1;
        LaySide(bones, 1, Matrix4x4.CreateScale(roll, 1, 1) * trunk, Rig.RightArm, Rig.RightLeg);
        LaySide(bones, -1, Matrix4x4.CreateScale(-roll, 1, 1) * trunk, Rig.LeftArm, Rig.LeftLeg);
        return FlatMesh.BoneCount;
    }

    public void Drive(Node node)
    {
        node.LocalPosition = Vector3.Transform(NumberPlace, Trunk());
        node.LocalRotation = Quaternion.Conjugate(figure.Node.Rotation) * FaceUp;
    }

    /// <summary>The trunk points ahead of an upright man, and along one who is diving or lying.</summary>
    private Matrix4x4 Trunk()
    {
        var up = Axis(Rig.Hips, Vector3.UnitY);
        var way = up + Axis(Rig.Chest, Vector3.UnitZ) * up.Y * up.Y * 1.5f;
        var shoulders = (Body[Rig.RightArm].Position + Body[Rig.LeftArm].Position) / 2;
        return Toward(way) with { Translation = shoulders with { Y = _level, Z = shoulders.Z - SetBack } };
    }

    private void StillOrSwing()
    {
        var position = figure.Node.Position;
        bool standing = position == _drawnAt && figure.Clips is { Frozen: false, Posed.Loops: true };
        float change = (Clock.Frame - _drawnFrame) * StillingPerFrame;
        _swing = Math.Clamp(standing ? _swing - change : _swing + change, 0, 1);
        (_drawnAt, _drawnFrame) = (position, Clock.Frame);
    }

    /// <summary>The arm and the leg of one side; <paramref name="trunk"/> has its +x toward that side.</summary>
    private void LaySide(Span<Matrix4x4> bones, float side, Matrix4x4 trunk, int arm, int leg)
    {
        var elbow = Vector3.Transform(Shoulder + ElbowOut, trunk) + Reach(arm, arm + 1) * ArmScale;
        var hand = Vector3.Transform(Shoulder + HandOut, trunk) + Reach(arm, arm + 2) * ArmScale;
        Lay(bones, FlatMesh.Bone(FlatMesh.UpperArm, side), Vector3.Transform(Shoulder, trunk), elbow);
        Lay(bones, FlatMesh.Bone(FlatMesh.Forearm, side), elbow, hand);

        // The more upright he is, the more his feet are under his shoulders and not behind his hips.
        float upright = MathF.Pow(Axis(Rig.Hips, Vector3.UnitY).Y, 4);
        var scale = Vector3.Lerp(LegScale, StrideScale, upright);
        var hip = Vector3.Transform(Hip, trunk);
        var ankle = Vector3.Transform(Hip with { Z = Hip.Z * (1 - upright * 0.5f) }, trunk) + Reach(leg, leg + 2) * scale;
        var hem = Vector3.Lerp(hip, ankle, 0.2f) + Reach(leg, leg + 1) * 0.5f;
        Lay(bones, FlatMesh.Bone(FlatMesh.Thigh, side), hip, hem);
        Lay(bones, FlatMesh.Bone(FlatMesh.Shin, side), hem, ankle);
        Lay(bones, FlatMesh.Bone(FlatMesh.Boot, side), ankle, ankle + (Axis(leg + 2, Vector3.UnitZ) with { Y = 0 }) * BootLength);
    }

    private Vector3 Reach(int from, int to) => ((Body[to].Position - Body[from].Position) with { Y = 0 }) * _swing;

    private Vector3 Axis(int bone, Vector3 axis) => Vector3.Transform(axis, Body[bone].Rotation);

    private static void Lay(Span<Matrix4x4> bones, int bone, Vector3 from, Vector3 to)
    {
        var along = Toward(to - from);
        (bones[bone], bones[bone + 1]) = (along with { Translation = from }, along with { Translation = to });
    }

    private static Matrix4x4 Toward(Vector3 way) => Matrix4x4.CreateRotationY(MathF.Atan2(way.X, way.Z));
}
