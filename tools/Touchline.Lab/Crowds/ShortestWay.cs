namespace Touchline.Lab;

/// <summary>
/// The shortest way from a start to a target that keeps a clearance from standing bodies, by a search of its own: many points
/// on every rim and where rims cross, joined where they see one another. Where the target cannot be reached, the shortest way
/// to the point nearest it that can.
/// </summary>
public sealed record ShortestWay(bool Reachable, double Length, Vector2 End)
{
    private const int RimPoints = 48;

    /// <summary>Points sit this much outside the rim, and lines may pass this much inside it: rounding decides nothing.</summary>
    private const float Slack = 1e-3f;

    public static ShortestWay Find(Vector2[] bodies, float clearance, Vector2 start, Vector2 target)
    {
        var points = new List<Vector2> { start, target };
        float rim = clearance + Slack;
        foreach (var body in bodies)
        {
            for (int k = 0; k < RimPoints; k++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * k / RimPoints);
                points.Add(body + new Vector2(cos, sin) * rim);
            }
            var toward = target - body;
            if (toward.LengthSquared() > 1e-8f)
                points.Add(body + Vector2.Normalize(toward) * rim);
        }
        for (int i = 0; i < bodies.Length; i++)
        {
            for (int j = i + 1; j < bodies.Length; j++)
                points.AddRange(Crossings(bodies[i], bodies[j], rim));
        }
        points = points.Where((point, i) => i < 2 || bodies.All(body => Vector2.Distance(point, body) >= clearance)).ToList();

        var costs = Enumerable.Repeat(double.PositiveInfinity, points.Count).ToArray();
        var done = new bool[points.Count];
        costs[0] = 0;
        while (true)
        {
            int next = -1;
            for (int i = 0; i < points.Count; i++)
            {
                if (!done[i] && costs[i] < double.PositiveInfinity && (next < 0 || costs[i] < costs[next]))
                    next = i;
            }
            if (next < 0)
                break;
            done[next] = true;
            for (int i = 0; i < points.Count; i++)
            {
                double cost = costs[next] + Vector2.Distance(points[next], points[i]);
                if (!done[i] && cost < costs[i] && Sees(points[next], points[i], bodies, clearance))
                    costs[i] = cost;
            }
        }
        if (done[1])
            return new ShortestWay(true, costs[1], target);
        int nearest = Enumerable.Range(0, points.Count).Where(i => done[i])
            .MinBy(i => (Vector2.Distance(points[i], target), costs[i]));
        return new ShortestWay(false, costs[nearest], points[nearest]);
    }

    private static IEnumerable<Vector2> Crossings(Vector2 a, Vector2 b, float rim)
    {
        float apart = Vector2.Distance(a, b);
        if (apart < 1e-4f || apart >= 2 * rim)
            yield break;
        var unit = (b - a) / apart;
        var middle = (a + b) / 2;
        float across = MathF.Sqrt(rim * rim - apart * apart / 4);
        yield return middle + new Vector2(-unit.Y, unit.X) * across;
        yield return middle - new Vector2(-unit.Y, unit.X) * across;
    }

    /// <summary>Clear of every body's room, and across no line between two bodies that leave him no gap.</summary>
    private static bool Sees(Vector2 from, Vector2 to, Vector2[] bodies, float clearance)
    {
        var along = to - from;
        float lengthSquared = along.LengthSquared();
        float room = clearance - Slack;
        foreach (var body in bodies)
        {
            float share = lengthSquared > 0 ? Math.Clamp(Vector2.Dot(body - from, along) / lengthSquared, 0, 1) : 0;
            if (Vector2.DistanceSquared(from + along * share, body) < room * room)
                return false;
        }
        for (int i = 0; i < bodies.Length; i++)
        {
            for (int j = i + 1; j < bodies.Length; j++)
            {
                if (Vector2.Distance(bodies[i], bodies[j]) < 2 * clearance && Crosses(from, to, bodies[i], bodies[j]))
                    return false;
            }
        }
        return true;
    }

    private static bool Crosses(Vector2 from, Vector2 to, Vector2 one, Vector2 other)
    {
        static float Side(Vector2 a, Vector2 b, Vector2 point) => (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
        return Side(from, to, one) * Side(from, to, other) < 0 && Side(one, other, from) * Side(one, other, to) < 0;
    }
}
