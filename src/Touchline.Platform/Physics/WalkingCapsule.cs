namespace Touchline.Platform;

/// <summary>The room that an upright figure takes on level ground. It slides round the other capsules that are enabled.</summary>
public sealed class WalkingCapsule(float radius) : Component
{
    /// <summary>
    /// The least share of a blocked step that goes sideways, so that two figures meeting head on still get past.
    /// </summary>
    private const float MinSidestep = 0.25f;

    public float Radius { get; } = radius;

    /// <summary>Moves by a level <paramref name="step"/>. It never pushes another capsule, nor is it pushed.</summary>
    public void Move(Vector3 step)
    {
        if (step == Vector3.Zero)
            return;
        var position = Node.Position;
        var capsules = World.All<WalkingCapsule>();
        for (int i = 0; i < capsules.Count; i++)
        {
            var other = capsules[i];
            if (other != this && other.IsRunning)
                step = SlideRound((position - other.Node.Position) with { Y = 0 }, step, Radius + other.Radius);
        }
        Node.Position = position + step;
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
