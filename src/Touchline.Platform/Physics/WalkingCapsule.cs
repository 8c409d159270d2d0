namespace Touchline.Platform;

/// <summary>
/// The room that an upright figure takes on level ground. Told where he is going, it finds him a way round the capsules that
/// stand in his way, and slides him round the enabled ones that he touches.
/// </summary>
public sealed partial class WalkingCapsule(float radius) : Component
{
    /// <summary>
    /// The least share of a blocked step that goes sideways, so that two figures meeting head on still get past.
    /// </summary>
    private const float MinSidestep = 0.25f;

    private const int SlidePasses = 4;

    /// <summary>A bend shorter than this is rounding, not another capsule in the way.</summary>
    private const float Tolerance = 1e-5f;

    public float Radius { get; } = radius;

    /// <summary>
    /// Moves by a level <paramref name="step"/> on the way to <paramref name="goal"/>, turned along his way round whatever
    /// stands there. While enabled it never pushes another capsule, nor is it pushed; while off, it only keeps to the way
    /// that it found, since nobody is near enough to touch.
    /// </summary>
    public void Move(Vector3 step, Vector3 goal)
    {
        if (step == Vector3.Zero)
            return;
        var position = Node.Position;
        var here = Flat(position);
        FindWay(here, Flat(goal));
        step = AlongTheWay(here, step);
        // A gap narrower than he is wedges him, and he stays where he is until it opens or he goes round.
        if (!IsRunning || TryBend(position, ref step))
            Node.Position = position + step;
    }

    /// <summary>
    /// Bends the step round the others until none of them bends it, since sliding round one may lead into another that it was
    /// clear of. False when it is still bent after a few passes: each turns it into the next, as in a gap narrower than he is.
    /// </summary>
    private bool TryBend(Vector3 position, ref Vector3 step)
    {
        var capsules = World.All<WalkingCapsule>();
        var bentStep = step;
        for (int pass = 0; pass < SlidePasses; pass++)
        {
            bool bent = false;
            for (int i = 0; i < capsules.Count; i++)
            {
                var other = capsules[i];
                if (other == this || !other.IsRunning)
                    continue;
                var offset = (position - other.Node.Position) with { Y = 0 };
                float clearance = Radius + other.Radius;
                // Nearly everybody is out of reach along the pitch alone.
                if (MathF.Abs(offset.X) >= clearance + MathF.Abs(bentStep.X) + Tolerance)
                    continue;
                var slid = SlideRound(offset, bentStep, clearance);
                bent |= (slid - bentStep).LengthSquared() > Tolerance * Tolerance;
                bentStep = slid;
            }
            if (!bent)
            {
                step = bentStep;
                return true;
            }
        }
        return false;
    }

    private static Vector3 SlideRound(Vector3 offset, Vector3 step, float clearance)
    {
        if ((offset + step).LengthSquared() >= clearance * clearance)
            return step;
        var outward = offset.Unit();
        float blocked = -Vector3.Dot(step, outward) - MathF.Max(offset.Length() - clearance, 0);
        if (blocked <= 0)
            return step;
        var side = new Vector3(outward.Z, 0, -outward.X);
        float sideways = Vector3.Dot(step, side);
        float shortfall = MathF.Max(blocked * MinSidestep - MathF.Abs(sideways), 0);
        return step + outward * blocked + side * MathF.CopySign(shortfall, sideways);
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
}
