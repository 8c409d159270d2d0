/*
 * Places the skeleton's joints for one pose, working outward from the pelvis through waist and
 * chest to head and limbs, since each placement is applied to its parent's. Legs and gripping arms
 * start from a target point, which is turned into swing, away and bend angles; other arms bring
 * those angles with them. Both then go through the same bending step. The trunk helpers need only
 * a pose, so poses under construction call them too, to put a hand or the legs where the body now
 * lies.
 */
namespace Touchline;

/// <summary>Turns a pose into joints: the trunk by its angles, legs and gripping arms by inverse kinematics.</summary>
public static class PoseSolver
{
    private static readonly Vector3 CrownOnHead = new(0, 0.25f, 0.04f);
    private static readonly Vector3 BreastOnChest = new(0, 0.13f, 0.05f);
    private static readonly Vector3 HoldOnChest = new(0, -0.05f, 0.36f);
    /// <summary>
    /// In the hand's own frame; its length also serves as the distance from wrist to palm when a
    /// hand is laid on the ball.
    /// </summary>
    private static readonly Vector3 PalmOnHand = new(0, -0.08f, 0);

    public static void Solve(Pose pose, Span<Placement> joints)
    {
        // The trunk must be written before the limbs, which read their parent joints back from the
        // span.
        var chest = Chest(pose);
        joints[Rig.Hips] = Pelvis(pose);
        joints[Rig.Spine] = Waist(pose);
        joints[Rig.Chest] = chest;
        joints[Rig.Head] = chest.Apply(new Placement(Rig.Offset(Rig.Head), Turn(pose.HeadAngles)));
        SolveLeg(pose, Rig.RightLeg, pose.RightLeg, joints);
        SolveLeg(pose, Rig.LeftLeg, pose.LeftLeg, joints);
        SolveArm(pose, Rig.RightArm, pose.RightArm, joints);
        SolveArm(pose, Rig.LeftArm, pose.LeftArm, joints);

        float grip = Math.Max(pose.RightArm.Grip, pose.LeftArm.Grip);
        joints[Rig.Crown] = Point(joints[Rig.Head].Apply(CrownOnHead));
        joints[Rig.Breast] = Point(chest.Apply(BreastOnChest));
        joints[Rig.Ball] = Point(pose.Ball);
        joints[Rig.Hold] = Point(Vector3.Lerp(chest.Apply(HoldOnChest), pose.Ball, grip));
    }

    public static Placement Pelvis(Pose pose) => new(pose.Hips, Turn(pose.PelvisAngles));

    /// <summary>
    /// Waist and chest each take half of the torso angles, so a forward bend of 30 curves the back
    /// by 15 at each.
    /// </summary>
    public static Placement Chest(Pose pose) =>
        Waist(pose).Apply(new Placement(Rig.Offset(Rig.Chest), Turn(pose.TorsoAngles / 2)));

    /// <summary>The arm that brings its wrist as near to a point as it can.</summary>
    public static Arm Reach(Placement chest, int arm, Vector3 wrist)
    {
        var (swing, away, bend) = Line(chest.Undo(wrist) - Rig.Offset(arm), Side(arm), Rig.ArmBone);
        return Limbs.Arm(swing, away, bend);
    }

    public static Arm OnBall(Placement chest, int arm, Vector3 ball)
    {
        var palm = ball + Vector3.Transform(Vector3.UnitX * Side(arm) * Rig.BallRadius, chest.Rotation);
        // The wrist stops short of the ball's surface by the palm's distance, on the side toward
        // the shoulder.
        return Reach(chest, arm, palm + (chest.Apply(Rig.Offset(arm)) - palm).Unit() * PalmOnHand.Length());
    }

    private static Placement Waist(Pose pose) =>
        Pelvis(pose).Apply(new Placement(Rig.Offset(Rig.Spine), Turn(pose.TorsoAngles / 2)));

    private static void SolveLeg(Pose pose, int first, Leg leg, Span<Placement> joints)
    {
        float side = Side(first);
        var (swing, away, bend) = Line(joints[Rig.Hips].Undo(leg.Ankle) - Rig.Offset(first), side, Rig.LegBone);
        // Over a planted foot the knee gives way by half to a turn of the pelvis.
        float twist = leg.Out * side - pose.PelvisAngles.Y * (1 - leg.Free) / 2;
        // The negative bend puts the knee ahead of the line from hip to ankle.
        Bend(joints, first, LineFrame(swing, away * side, twist), -bend);

        var level = Turn(new Vector3(leg.Toe, leg.Out * side + pose.PelvisAngles.Y / 3, 0));
        var loose = joints[first + 1].Rotation * Turn(new Vector3(leg.Toe, 0, 0));
        // Replaces the rotation that came from the shin: a planted foot is set in the figure's
        // frame, so it stays level however the shin leans.
        joints[first + 2] = joints[first + 2] with { Rotation = Quaternion.Slerp(level, loose, leg.Free) };
    }

    private static void SolveArm(Pose pose, int first, Arm arm, Span<Placement> joints)
    {
        float side = Side(first);
        var chest = joints[Rig.Chest];
        var held = OnBall(chest, first, pose.Ball);
        // Angles are mixed rather than wrist positions, so a half grip swings the arm partway to
        // the ball.
        var angles = Vector3.Lerp(new(arm.Swing, arm.Out, arm.Bend), new(held.Swing, held.Out, held.Bend), arm.Grip);
        Bend(joints, first, LineFrame(angles.X, angles.Y * side, -arm.Twist * side), angles.Z);

        var palm = joints[first + 2].Apply(PalmOnHand);
        var facing = Vector3.Lerp(Vector3.Transform(Vector3.UnitZ, chest.Rotation), (pose.Ball - palm).Unit(), arm.Grip);
        joints[first == Rig.RightArm ? Rig.RightPalm : Rig.LeftPalm] = new Placement(palm, Rotations.Looking(facing));
    }

    /// <summary>
    /// Lays a limb along the line of a frame, with its middle joint behind it (an elbow) or, if negative, ahead.
    /// </summary>
    private static void Bend(Span<Placement> joints, int first, Quaternion frame, float bend)
    {
        var parent = joints[Rig.Skeleton.Joints[first].Parent];
        // Both bones are equally long, so turning the upper by half the bend and the lower back by
        // all of it keeps the end on the line.
        joints[first] = parent.Apply(new Placement(Rig.Offset(first), frame * Turn(new Vector3(bend / 2, 0, 0))));
        joints[first + 1] = joints[first].Apply(new Placement(Rig.Offset(first + 1), Turn(new Vector3(-bend, 0, 0))));
        joints[first + 2] = joints[first + 1].Apply(Point(Rig.Offset(first + 2)));
    }

    /// <summary>The angles of the line from the top of a limb to its end, and the bend that makes the limb that long.</summary>
    private static (float Swing, float Away, float Bend) Line(Vector3 end, float side, float bone)
    {
        float swing = float.RadiansToDegrees(MathF.Atan2(end.Z, -end.Y));
        float away = float.RadiansToDegrees(MathF.Asin(Math.Clamp(end.Unit().X * side, -1, 1)));
        // Half the bend has the cosine length / (2 * bone). The clamp keeps it between about 7 and
        // 157 degrees, so a target out of reach leaves the limb pointing at it, almost straight.
        float bend = float.RadiansToDegrees(2 * MathF.Acos(Math.Clamp(end.Length() / (2 * bone), 0.2f, 0.998f)));
        // Swing runs from -115 to 245, so an arm just behind the vertical reads 190, not -170, and
        // mixes smoothly with one at 170.
        return (swing < -115 ? swing + 360 : swing, away, bend);
    }

    /// <summary>
    /// The rightmost turn acts first: twist about the limb, then sideways, then swing, which leaves
    /// the sideways part unchanged.
    /// </summary>
    private static Quaternion LineFrame(float swing, float toRight, float twist) =>
        Turn(new Vector3(-swing, 0, 0)) * Turn(new Vector3(0, 0, -toRight)) * Turn(new Vector3(0, twist, 0));

    private static Quaternion Turn(Vector3 angles) => Rotations.FromAngles(angles with { Z = -angles.Z });

    private static float Side(int limb) => MathF.Sign(Rig.Rest(limb).X);

    private static Placement Point(Vector3 position) => new(position, Quaternion.Identity);
}
