namespace Touchline;

/// <summary>The footballer's skeleton. At rest he stands at the origin, faces +z and lets his arms hang.</summary>
public static class Rig
{
    // Bones. A limb is three in a row: upper, lower, and hand or foot.
    public const int Hips = 0, Spine = 1, Chest = 2, Head = 3, RightArm = 4, LeftArm = 7, RightLeg = 10, LeftLeg = 13;
    public const int BoneCount = 16;

    // Points that move no skin.
    public const int Crown = 16, Breast = 17, RightPalm = 18, LeftPalm = 19, Ball = 20, Hold = 21;
    public const int JointCount = 22;

    /// <summary>The length of the upper and of the lower part of a limb.</summary>
    public const float ArmBone = 0.285f, LegBone = 0.445f;

    public const float AnkleHeight = 0.09f;
    public const float BallRadius = BaseBall.Radius;

    public static readonly Skeleton Skeleton = new(
        [
            new(-1, new(0, 0.98f, 0)), new(Hips, new(0, 1.1f, 0)), new(Spine, new(0, 1.28f, 0)), new(Chest, new(0, 1.62f, 0)),
            .. Limb(RightArm, Chest, new(0.2f, 1.48f, 0), ArmBone), .. Limb(LeftArm, Chest, new(-0.2f, 1.48f, 0), ArmBone),
            .. Limb(RightLeg, Hips, new(0.095f, 0.98f, 0), LegBone), .. Limb(LeftLeg, Hips, new(-0.095f, 0.98f, 0), LegBone),
            .. Enumerable.Repeat(new Joint(-1, Vector3.Zero), JointCount - BoneCount),
        ],
        BoneCount);

    public static Vector3 Rest(int bone) => Skeleton.Joints[bone].Rest;

    /// <summary>Where a bone starts, as seen from its parent.</summary>
    public static Vector3 Offset(int bone) => Rest(bone) - Rest(Skeleton.Joints[bone].Parent);

    private static Joint[] Limb(int first, int parent, Vector3 top, float bone) =>
        [new(parent, top), new(first, top - Vector3.UnitY * bone), new(first + 1, top - Vector3.UnitY * bone * 2)];
}
