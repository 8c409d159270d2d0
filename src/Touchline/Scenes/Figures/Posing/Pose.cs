namespace Touchline;

/// <summary>
/// A footballer's posture and the ball's place, in metres from the spot he stands on: +x right, +y up, +z ahead.
/// Angles are degrees, as (forward, turn to the right, lean to the right). It holds only numbers, so poses can be mixed.
/// </summary>
public readonly record struct Pose(
    Vector3 Hips, Vector3 PelvisAngles, Vector3 TorsoAngles, Vector3 HeadAngles,
    Leg RightLeg, Leg LeftLeg, Arm RightArm, Arm LeftArm, Vector3 Ball)
{
    private static readonly Vector3 FlipPoint = new(-1, 1, 1), FlipAngles = new(1, -1, -1);

    public Pose Mirrored => new(
        Hips * FlipPoint, PelvisAngles * FlipAngles, TorsoAngles * FlipAngles, HeadAngles * FlipAngles,
        LeftLeg.Mirrored, RightLeg.Mirrored, LeftArm, RightArm, Ball * FlipPoint);

    public Pose At(float x, float y, float z) => this with { Hips = new(x, y, z) };

    public Pose Pelvis(float forward, float turn = 0, float lean = 0) => this with { PelvisAngles = new(forward, turn, lean) };

    /// <summary>Bends the chest against the pelvis.</summary>
    public Pose Torso(float forward, float turn = 0, float lean = 0) => this with { TorsoAngles = new(forward, turn, lean) };

    /// <summary>Turns the head against the chest.</summary>
    public Pose Look(float down, float turn = 0) => this with { HeadAngles = new(down, turn, 0) };

    public Pose Feet(Leg right, Leg left) => this with { RightLeg = right, LeftLeg = left };

    public Pose RightFoot(Leg leg) => this with { RightLeg = leg };

    /// <summary>Lets the legs trail from the pelvis as it now lies; the ankles are given as seen from it.</summary>
    public Pose Trailing(Vector3 right, Vector3 left)
    {
        var pelvis = PoseSolver.Pelvis(this);
        return Feet(new Leg(pelvis.Apply(right), 35, 5, 1), new Leg(pelvis.Apply(left), 35, 5, 1));
    }

    public Pose Arms(Arm right, Arm left) => this with { RightArm = right, LeftArm = left };

    public Pose Arms(Arm both) => Arms(both, both);

    /// <summary>Puts the right wrist on a point, from where the chest now is.</summary>
    public Pose RightHand(float x, float y, float z, float twist = 30) =>
        this with { RightArm = PoseSolver.Reach(PoseSolver.Chest(this), Rig.RightArm, new(x, y, z)) with { Twist = twist } };

    public Pose LeftHand(float x, float y, float z, float twist = 30) => Mirrored.RightHand(-x, y, z, twist).Mirrored;

    /// <summary>Puts the wrists on a point and on its mirror image.</summary>
    public Pose Hands(float x, float y, float z, float twist = 30) => RightHand(x, y, z, twist).LeftHand(-x, y, z, twist);

    public Pose BallAt(float x, float y, float z) => this with { Ball = new(x, y, z) };

    /// <summary>Has the ball at a point, between both hands.</summary>
    public Pose Holding(float x, float y, float z) => BallAt(x, y, z).Gripping(Rig.RightArm).Gripping(Rig.LeftArm);

    public Pose HoldingInRight(float x, float y, float z) => BallAt(x, y, z).Gripping(Rig.RightArm);

    /// <summary>Lifts the whole body off the ground, without the ball.</summary>
    public Pose Raised(float height)
    {
        var up = Vector3.UnitY * height;
        return this with { Hips = Hips + up, RightLeg = RightLeg.Moved(up), LeftLeg = LeftLeg.Moved(up) };
    }

    // The arm's own angles are set too, so that it lets go from where it held.
    private Pose Gripping(int arm)
    {
        var grip = PoseSolver.OnBall(PoseSolver.Chest(this), arm, Ball) with { Twist = 30, Grip = 1 };
        return arm == Rig.RightArm ? this with { RightArm = grip } : this with { LeftArm = grip };
    }
}
