namespace Touchline;

/// <summary>
/// The drawn skeleton with two more bones, which only the skin knows: each shoulder turns half as far as its arm, so that a
/// sleeve keeps its roundness when the arm goes overhead.
/// </summary>
public sealed class SkinPose(BlendedPose body) : ISkinPose
{
    /// <summary>An arm that points ahead, which is the middle of its range.</summary>
    private static readonly Quaternion Ahead = Rotations.FromAngles(new Vector3(-90, 0, 0));

    public static int Shoulder(int arm) => Rig.BoneCount + (arm == Rig.RightArm ? 0 : 1);

    public int WriteBones(Span<Matrix4x4> bones)
    {
        int count = body.WriteBones(bones);
        var chest = body[Rig.Chest].Rotation;
        foreach (int arm in (ReadOnlySpan<int>)[Rig.RightArm, Rig.LeftArm])
        {
            // Halved the way the arm went, which past the vertical is not the shorter way round.
            var turn = Quaternion.Conjugate(chest) * body[arm].Rotation;
            var half = Quaternion.Normalize(Quaternion.Identity + (Quaternion.Dot(turn, Ahead) < 0 ? -turn : turn));
            bones[Shoulder(arm)] =
                Matrix4x4.CreateTranslation(-Rig.Rest(arm)) * (body[arm] with { Rotation = chest * half }).Matrix;
        }
        return count + 2;
    }
}
