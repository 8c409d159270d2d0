namespace Touchline.Platform;

/// <summary>The room that an upright figure takes on level ground. It slides round the other capsules that are enabled.</summary>
public sealed class WalkingCapsule(float radius) : Component
{
    /// <summary>
    /// The least share of a blocked step that goes sideways, so that two figures meeting head on still get past.
    /// </summary>
    private const float MinSidestep = 0.25f;

    private const int SlidePasses = 4;

    /// <summary>A bend shorter than this is rounding, not another capsule in the way.</summary>
    private const float Tolerance = 1e-5f;

    /// <summary>
    /// Over this many steps a figure that gets less than <see cref="StallShare"/> of his way is stuck: wedged between two
    /// others, or turned to and fro by them.
    /// </summary>
    private const int StallSteps = 6;

    private const float StallShare = 0.25f;

    /// <summary>How many steps a stuck figure keeps going sideways, enough to get round the two who hold him up.</summary>
    private const int DetourSteps = 8;

    private Vector3 _stallFrom;
    private float _stallPath;
    private int _stallSteps;
    private int _detourLeft;

    /// <summary>Which way he turns off his way while he goes round: +1 to the one side, -1 to the other.</summary>
    private int _detourSide;

    public float Radius { get; } = radius;

    /// <summary>Moves by a level <paramref name="step"/>. It never pushes another capsule, nor is it pushed.</summary>
    public void Move(Vector3 step)
    {
        if (step == Vector3.Zero)
        {
            _stallSteps = 0;
            return;
        }
        var position = Node.Position;
        if (_detourLeft > 0 && TryAside(position, step, _detourSide))
        {
            _detourLeft--;
            return;
        }
        _detourLeft = 0;
        if (IsStuck(position, step.Length()) && GoRound(position, step))
            return;
        // A gap narrower than he is wedges him, and he stays where he is until it opens or he goes round.
        if (TryBend(position, ref step))
            Node.Position = position + step;
    }

    private bool IsStuck(Vector3 position, float stepLength)
    {
        if (_stallSteps == 0)
            (_stallFrom, _stallPath) = (position, 0);
        _stallPath += stepLength;
        if (++_stallSteps < StallSteps)
            return false;
        _stallSteps = 0;
        return ((position - _stallFrom) with { Y = 0 }).Length() < StallShare * _stallPath;
    }

    /// <summary>Turns off to the side on which he can go farther, and keeps to it for a few steps, to get round.</summary>
    private bool GoRound(Vector3 position, Vector3 step)
    {
        var (farther, nearer) = (Aside(step, 1), Aside(step, -1));
        bool canFarther = TryBend(position, ref farther), canNearer = TryBend(position, ref nearer);
        if (!canFarther && !canNearer)
            return false;
        _detourSide = !canNearer || (canFarther && farther.LengthSquared() >= nearer.LengthSquared()) ? 1 : -1;
        _detourLeft = DetourSteps - 1;
        Node.Position = position + (_detourSide == 1 ? farther : nearer);
        return true;
    }

    private bool TryAside(Vector3 position, Vector3 step, int side)
    {
        var aside = Aside(step, side);
        if (!TryBend(position, ref aside))
            return false;
        Node.Position = position + aside;
        return true;
    }

    private static Vector3 Aside(Vector3 step, int side) => new(side * step.Z, 0, -side * step.X);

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
                var slid = SlideRound(offset, bentStep, Radius + other.Radius);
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
