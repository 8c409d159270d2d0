namespace Touchline.Lab;

/// <summary>
/// Times the longest spell in which a player is told to run yet gets nowhere: his order asks for more than a walk, and he stays
/// near the spot where the spell began. Poses, tackles, jumps and the wall are no such spell, and frozen play does not count.
/// </summary>
public sealed class HeldUpWatch
{
    /// <summary>An order that asks for less is a stroll, and a player may well stand through it.</summary>
    private const float RunningSpeed = 1;

    /// <summary>How far he may get from where the spell began and still count as held up.</summary>
    private const float HeldRadius = 1.5f;

    /// <summary>
    /// Within this of the point he is sent to he has got there: it is the reach at which a restless player at a set piece is
    /// given his next point, before the 0.2 m at which his body stops, so hops from spot to spot near one place are no spell.
    /// </summary>
    private const float SentReach = 0.25f;

    private sealed class Spell
    {
        public Vector2 From;
        public int StartFrame;
        public int Frames = -1;
    }

    private readonly PlayerTable<Spell> _spells = new(() => new Spell());
    private int _longest;
    private int _longestFrom;
    private int _longestPlayer;

    public double LongestSeconds => Math.Round((double)_longest / Clock.FramesPerSecond, 2);

    /// <summary>The frame in which the longest spell began, and the player's id.</summary>
    public int[] LongestAt => [_longestFrom, _longestPlayer];

    /// <summary>Looks at one frame of play that is not frozen.</summary>
    public void Observe(BodyReadings bodies, int frame)
    {
        Observe(bodies.Home, 0, frame);
        Observe(bodies.Away, PlayerTable.SideSlots, frame);
    }

    private void Observe(ReadOnlySpan<BodyReading> bodies, int firstPlace, int frame)
    {
        for (int i = 0; i < bodies.Length; i++)
        {
            var body = bodies[i];
            var spell = _spells.For(body.Player, firstPlace + i);
            if (!IsAskedToRun(body) || body.WayDistance < SentReach)
                spell.Frames = -1;
            else if (spell.Frames < 0 || Vector2.Distance(body.At, spell.From) > HeldRadius)
                (spell.From, spell.StartFrame, spell.Frames) = (body.At, frame, 0);
            else if (++spell.Frames > _longest)
                (_longest, _longestFrom, _longestPlayer) = (spell.Frames, spell.StartFrame, body.Player.id);
        }
    }

    // A fall, a get-up, a tackle or a dive is a pose or a ball action on the spot, which is no order to run.
    private static bool IsAskedToRun(BodyReading body) =>
        !body.IsInWall && body.IsOrderedToRun && body.WantedSpeed > RunningSpeed;
}
