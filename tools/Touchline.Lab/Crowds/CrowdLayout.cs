namespace Touchline.Lab;

/// <summary>
/// Bodies, a walker's start and his target, drawn from one seed. A body with a goal of its own walks there at its speed;
/// the rest stand. With <see cref="StandIn"/> the walker goes, as a player does, for the point beside a body on his target.
/// </summary>
public sealed record CrowdLayout(Vector2[] Bodies, Vector2 Start, Vector2 Target)
{
    /// <summary>Centre to centre in a row, a ring, an L or a U: a gap narrower than a walker.</summary>
    public const float Spacing = 0.6f;

    public const string Kinds = "row|ring|ring-out|ell|ell-in|u|covered|corridor|crossing";

    private const float Near = 2, Far = 6;
    private const float CrossingSpeed = 1.25f, CrossingSpread = 0.25f;

    public Vector2[] BodyGoals { get; init; } = [];

    public float[] BodySpeeds { get; init; } = [];

    public bool StandIn { get; init; }

    public static CrowdLayout Draw(string kind, Dice dice, int rowBodies)
    {
        var layout = kind switch
        {
            "row" => Row(dice, rowBodies),
            "ring" => Ring(dice),
            "ring-out" => RingOut(dice),
            "ell" => Ell(dice),
            "ell-in" => EllIn(dice),
            "u" => U(dice),
            "covered" => Covered(dice),
            "corridor" => Corridor(dice),
            "crossing" => Crossing(dice),
            _ => throw new UsageException($"--layout is one of {Kinds}."),
        };
        return layout.Turned(dice.Range(0, MathF.Tau));
    }

    /// <summary>A row of standing bodies, the walker on one side of it and his target on the other.</summary>
    private static CrowdLayout Row(Dice dice, int bodies)
    {
        var row = Line(new Vector2(-(bodies - 1) / 2f * Spacing, 0), Vector2.UnitX, bodies);
        Vector2 Beside(float side) => new(dice.Range(-2f, 2), side * dice.Range(0.6f, 5.6f));
        var start = Beside(-1);
        return new CrowdLayout(row, start, Beside(1));
    }

    /// <summary>Eight bodies close round his target, which no way reaches; he comes from outside.</summary>
    private static CrowdLayout Ring(Dice dice)
    {
        // Even at the widest, two neighbours stand nearer than two walkers' widths.
        float radius = dice.Range(0.75f, 1.05f);
        var ring = Circle(radius, Enumerable.Repeat(MathF.Tau / 8, 8).ToArray(), dice.Range(0, MathF.Tau));
        return new CrowdLayout(ring, Around(dice, Vector2.Zero), Within(dice, 0.25f));
    }

    /// <summary>Eight bodies round him, with one gap that he fits through; his target is outside.</summary>
    private static CrowdLayout RingOut(Dice dice)
    {
        float gap = dice.Range(0.9f, 1.2f);
        float radius = RadiusFor(gap);
        float small = 2 * MathF.Asin(Spacing / 2 / radius);
        var turns = Enumerable.Repeat(small, 7).Append(MathF.Tau - 7 * small).ToArray();
        var ring = Circle(radius, turns, dice.Range(0, MathF.Tau));
        return new CrowdLayout(ring, Within(dice, 0.3f * radius), Around(dice, Vector2.Zero));
    }

    /// <summary>An L of 3 + 3, the walker in its corner and his target anywhere round it: out of the corner or past it.</summary>
    private static CrowdLayout Ell(Dice dice)
    {
        var corner = new Vector2(dice.Range(0.45f, 1.2f), dice.Range(0.45f, 1.2f));
        return new CrowdLayout(EllBodies(), corner, Around(dice, new Vector2(Spacing, Spacing)));
    }

    /// <summary>An L of 3 + 3, the walker behind its corner and his target in it.</summary>
    private static CrowdLayout EllIn(Dice dice)
    {
        var behind = Geom.RotateDirection(-Vector2.Normalize(Vector2.One), dice.Range(-45f, 45)) * dice.Range(Near, Far);
        return new CrowdLayout(EllBodies(), behind, new Vector2(dice.Range(0.45f, 1.2f), dice.Range(0.45f, 1.2f)));
    }

    /// <summary>A U of 3 + 3 + 3, the walker behind its base and his target in its mouth.</summary>
    private static CrowdLayout U(Dice dice)
    {
        var bodies = Line(new Vector2(-Spacing, 0), Vector2.UnitX, 3)
            .Concat(Line(new Vector2(-2 * Spacing, 0), Vector2.UnitY, 3))
            .Concat(Line(new Vector2(2 * Spacing, 0), Vector2.UnitY, 3)).ToArray();
        var start = new Vector2(dice.Range(-1.5f, 1.5f), -dice.Range(Near, Far));
        return new CrowdLayout(bodies, start, new Vector2(dice.Range(-0.5f, 0.5f), dice.Range(0.5f, 1.4f)));
    }

    /// <summary>A body on his target and another beside it, as close as one that leaves no gap he fits through.</summary>
    private static CrowdLayout Covered(Dice dice)
    {
        var onTarget = Within(dice, 0.1f);
        var beside = onTarget + Geom.RotateDirection(Vector2.UnitX, dice.Range(0f, 360)) * dice.Range(0.42f, 0.84f);
        return new CrowdLayout([onTarget, beside], Around(dice, Vector2.Zero), Vector2.Zero) { StandIn = true };
    }

    /// <summary>Two rows of five with room between them for him, walked from one end to the other.</summary>
    private static CrowdLayout Corridor(Dice dice)
    {
        float half = dice.Range(1, 1.6f) / 2;
        var bodies = Line(new Vector2(-2 * Spacing, half), Vector2.UnitX, 5)
            .Concat(Line(new Vector2(-2 * Spacing, -half), Vector2.UnitX, 5)).ToArray();
        var start = new Vector2(-dice.Range(Near, Far - 2), dice.Range(-0.2f, 0.2f) * half);
        return new CrowdLayout(bodies, start, new Vector2(dice.Range(Near, Far - 2), dice.Range(-0.2f, 0.2f) * half));
    }

    /// <summary>Three slow walkers cross his way, timed to meet him near the middle.</summary>
    private static CrowdLayout Crossing(Dice dice)
    {
        float reach = dice.Range(3f, 5);
        var bodies = new Vector2[3];
        var goals = new Vector2[3];
        var speeds = new float[3];
        for (int i = 0; i < 3; i++)
        {
            float side = i % 2 == 0 ? 1 : -1;
            float x = dice.Range(-1f, 1.5f);
            (bodies[i], goals[i]) = (new Vector2(x, side * dice.Range(2f, 4)), new Vector2(x, -side * 5));
            speeds[i] = CrossingSpeed * (1 + dice.Range(-CrossingSpread, CrossingSpread));
        }
        return new CrowdLayout(bodies, new Vector2(-reach, 0), new Vector2(reach, 0)) { BodyGoals = goals, BodySpeeds = speeds };
    }

    private CrowdLayout Turned(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        Vector2 Turn(Vector2 p) => new(p.X * cos - p.Y * sin, p.X * sin + p.Y * cos);
        return this with
        {
            Bodies = Bodies.Select(Turn).ToArray(),
            Start = Turn(Start),
            Target = Turn(Target),
            BodyGoals = BodyGoals.Select(Turn).ToArray(),
        };
    }

    private static Vector2[] EllBodies() =>
        Line(Vector2.Zero, Vector2.UnitX, 3).Concat(Line(new Vector2(0, Spacing), Vector2.UnitY, 3)).ToArray();

    private static Vector2[] Line(Vector2 from, Vector2 along, int count) =>
        Enumerable.Range(0, count).Select(i => from + along * i * Spacing).ToArray();

    private static Vector2[] Circle(float radius, float[] turns, float phase)
    {
        var points = new Vector2[turns.Length];
        float angle = phase;
        for (int i = 0; i < turns.Length; i++)
        {
            points[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
            angle += turns[i];
        }
        return points;
    }

    /// <summary>The radius at which seven chords of <see cref="Spacing"/> and one of <paramref name="gap"/> close.</summary>
    private static float RadiusFor(float gap)
    {
        var (low, high) = (gap / 2, 10f);
        for (int i = 0; i < 60; i++)
        {
            float middle = (low + high) / 2;
            float turn = 7 * 2 * MathF.Asin(Spacing / 2 / middle) + 2 * MathF.Asin(gap / 2 / middle);
            (low, high) = turn > MathF.Tau ? (middle, high) : (low, middle);
        }
        return (low + high) / 2;
    }

    private static Vector2 Around(Dice dice, Vector2 centre) =>
        centre + Geom.RotateDirection(Vector2.UnitX, dice.Range(0f, 360)) * dice.Range(Near, Far);

    private static Vector2 Within(Dice dice, float reach) =>
        Geom.RotateDirection(Vector2.UnitX, dice.Range(0f, 360)) * dice.Range(0, reach);
}
