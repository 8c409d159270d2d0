namespace Touchline.Platform;

/// <summary>The room that an upright figure takes on level ground. It slides round the other capsules that are enabled.</summary>
public sealed class WalkingCapsule(float radius) : Component
{
    /// <summary>
    /// The least share of a blocked step that goes sideways, so that two figures meeting head on still get past.
    /// </summary>
    private const float MinSidestep = 0.25f;

    private const int SlidePasses = 4;

    /// <summary>
    /// How far into two others a figure may press to squeeze through a gap between them that is a little narrower than he is.
    /// </summary>
    private const float Squeeze = 0.05f;

    /// <summary>A bend shorter than this is rounding, not another capsule in the way.</summary>
    private const float Tolerance = 1e-5f;

    public float Radius { get; } = radius;

    /// <summary>Moves by a level <paramref name="step"/>. It never pushes another capsule, nor is it pushed.</summary>
    public void Move(Vector3 step)
    {
        if (step == Vector3.Zero)
            return;
        var position = Node.Position;
        // A gap too narrow even to squeeze through wedges him, and he stays where he is until it opens.
        if (TryBend(position, ref step, give: 0) || TryBend(position, ref step, give: Squeeze))
            Node.Position = position + step;
    }

    /// <summary>
    /// Bends the step round the others until none of them bends it, since sliding round one may lead into another that it was
    /// clear of. False when it is still bent after a few passes: each turns it into the next, as in a gap narrower than he is.
    /// </summary>
    private bool TryBend(Vector3 position, ref Vector3 step, float give)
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
                var slid = SlideRound(offset, bentStep, Radius + other.Radius - give);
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
}
