namespace Touchline.Platform;

// The shortest way round the bodies near him. Each body is a circle of room that he cannot enter, and the shortest way runs
// along lines that touch those circles, bending only on their rims. Points set round each rim stand in for it, joined by the
// points where two rims meet, the middles of gaps a little wider than he is, and the point of each rim nearest the goal; the
// way is the shortest chain of points that see one another, found from where he stands. When the goal is not among the points
// that chain reaches, the way goes to the one of them nearest the goal instead: a point that no way reaches is stopped short
// of, never circled.
public sealed partial class WalkingCapsule
{
    /// <summary>Corners of the polygon round each body's room that stand in for its rim.</summary>
    private const int RimPoints = 12;

    /// <summary>He heads this much wide of touching the bodies he passes, so that he does not scrape along them.</summary>
    private const float PassingRoom = 0.02f;

    /// <summary>A gap wider than he is by less than this gets a point of its own: few rim points see through it.</summary>
    private const float NarrowGap = 0.3f;

    private const int MostPoints = 256;

    // Scratch for the search, shared by all walkers, since one walks at a time. The first point is where he stands, the
    // second his goal.
    private static readonly Vector2[] Points = new Vector2[MostPoints];
    private static readonly float[] Costs = new float[MostPoints];

    /// <summary>How far each point is from the goal, the least that a way on from it can still be.</summary>
    private static readonly float[] ToGoal = new float[MostPoints];
    private static readonly int[] Parents = new int[MostPoints];
    private static readonly bool[] Done = new bool[MostPoints];

    /// <summary>The points that some way has reached and that are not yet taken, in no order.</summary>
    private static readonly int[] Open = new int[MostPoints];
    private static readonly Vector2[] RimTurns = RimDirections();
    private static int _pointCount, _openCount;

    private void PlanWay(Vector2 here, Vector2 goal)
    {
        SetPoints(here, goal);
        Record(goal, Search(goal));
    }

    private static void SetPoints(Vector2 here, Vector2 goal)
    {
        (Points[0], Points[1], _pointCount) = (here, goal, 2);
        // The polygon's sides touch the rim, so that a way along them keeps the passing room.
        float corner = 1 / MathF.Cos(MathF.PI / RimPoints);
        for (int k = 0; k < _nearCount; k++)
        {
            float rim = Clearances[k] + PassingRoom;
            foreach (var turn in RimTurns)
                AddIfFree(NearAt[k] + turn * rim * corner);
        }
        for (int i = 0; i < _nearCount; i++)
        {
            for (int j = i + 1; j < _nearCount; j++)
                AddWhereRimsMeet(i, j);
        }
        for (int k = 0; k < _nearCount; k++)
        {
            var towardGoal = (goal - NearAt[k]).Unit();
            if (towardGoal != Vector2.Zero)
                AddIfFree(NearAt[k] + towardGoal * (Clearances[k] + PassingRoom));
        }
    }

    /// <summary>The two points where the rims of two bodies' rooms cross, or the middle of a narrow gap between them.</summary>
    private static void AddWhereRimsMeet(int i, int j)
    {
        var (a, b) = (NearAt[i], NearAt[j]);
        var (ra, rb) = (Clearances[i] + PassingRoom, Clearances[j] + PassingRoom);
        float apart = Vector2.Distance(a, b);
        if (apart < Tolerance || apart <= MathF.Abs(ra - rb))
            return;
        var unit = (b - a) / apart;
        if (apart >= ra + rb)
        {
            if (apart < Clearances[i] + Clearances[j] + NarrowGap)
                AddIfFree(a + unit * (Clearances[i] + (apart - Clearances[i] - Clearances[j]) / 2));
            return;
        }
        float along = (apart * apart + ra * ra - rb * rb) / (2 * apart);
        float across = MathF.Sqrt(MathF.Max(ra * ra - along * along, 0));
        var normal = new Vector2(-unit.Y, unit.X);
        AddIfFree(a + unit * along + normal * across);
        AddIfFree(a + unit * along - normal * across);
    }

    private static void AddIfFree(Vector2 point)
    {
        if (_pointCount == MostPoints)
            return;
        for (int k = 0; k < _nearCount; k++)
        {
            if (Vector2.DistanceSquared(point, NearAt[k]) < Clearances[k] * Clearances[k])
                return;
        }
        Points[_pointCount++] = point;
    }

    /// <summary>
    /// The goal's point when some chain of points in sight of one another leads there, found by A*; else, of the points that
    /// he can reach, the one nearest the goal, where he stands himself among them.
    /// </summary>
    private static int Search(Vector2 goal)
    {
        for (int i = 0; i < _pointCount; i++)
            (Costs[i], Parents[i], Done[i], ToGoal[i]) = (float.PositiveInfinity, -1, false, Vector2.Distance(Points[i], goal));
        (Costs[0], Open[0], _openCount) = (0, 0, 1);
        while (_openCount > 0)
        {
            int next = TakeNearestGuess();
            if (next == 1)
                return 1;
            Done[next] = true;
            var (from, reached) = (Points[next], Costs[next]);
            for (int i = 1; i < _pointCount; i++)
            {
                // A sum of floats grows with each term, so neither test can pass for the full cost if it fails without the
                // stretch to this point, whose root is then not worth taking.
                if (Done[i] || reached >= Costs[i] || reached + ToGoal[i] >= Costs[1])
                    continue;
                float cost = reached + Vector2.Distance(from, Points[i]);
                // A point that this would leave no nearer the goal than the goal's own cost is taken after the goal, if at all
                // (the goal comes first of equals), so its sight line is not worth testing: the way comes out the same.
                if (cost < Costs[i] && cost + ToGoal[i] < Costs[1] && IsClear(from, Points[i]))
                {
                    if (float.IsPositiveInfinity(Costs[i]))
                        Open[_openCount++] = i;
                    (Costs[i], Parents[i]) = (cost, next);
                }
            }
        }
        int nearest = 0;
        for (int i = 1; i < _pointCount; i++)
        {
            if (Done[i] && ToGoal[i] < ToGoal[nearest] - Tolerance)
                nearest = i;
        }
        return nearest;
    }

    /// <summary>
    /// Takes from the open points the one whose cost and distance to the goal add up to least, the first in order of equals.
    /// </summary>
    private static int TakeNearestGuess()
    {
        var (slot, next, nextGuess) = (0, Open[0], Costs[Open[0]] + ToGoal[Open[0]]);
        for (int k = 1; k < _openCount; k++)
        {
            int i = Open[k];
            float guess = Costs[i] + ToGoal[i];
            if (guess < nextGuess || (guess == nextGuess && i < next))
                (slot, next, nextGuess) = (k, i, guess);
        }
        Open[slot] = Open[--_openCount];
        return next;
    }

    /// <summary>Keeps the chain of points that leads to <paramref name="end"/>, and the bodies it was planned round.</summary>
    private void Record(Vector2 goal, int end)
    {
        int length = 0;
        for (int point = end; point > 0; point = Parents[point])
            length++;
        _wayCount = Math.Min(length, MostWayPoints);
        int skipped = length - _wayCount;
        for (int point = end, slot = length - 1; point > 0; point = Parents[point], slot--)
        {
            if (slot < _wayCount)
                _way[slot] = Points[point];
        }
        (_hasWay, _wayGoal, _wayEnd, _wayNext) = (true, goal, skipped > 0 ? _way[^1] : Points[end], 0);
        _plannedCount = _nearCount;
        for (int k = 0; k < _nearCount; k++)
            (_plannedRound[k], _plannedAt[k]) = (Near[k], NearAt[k]);
    }

    private static Vector2[] RimDirections()
    {
        var turns = new Vector2[RimPoints];
        for (int k = 0; k < RimPoints; k++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * k / RimPoints);
            turns[k] = new Vector2(cos, sin);
        }
        return turns;
    }
}
