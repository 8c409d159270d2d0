namespace Touchline.Lab;

/// <summary>
/// Counts the spells of over a second in which a player runs to and fro: told to sprint at a target that stays where it was,
/// he keeps moving yet stays near one spot. An order whose target moves away is another order, and a player who stands while
/// told to run is held up, not swinging (see <see cref="HeldUpWatch"/>). The same bodies and frames are left out as there.
/// </summary>
public sealed class SwingWatch
{
    /// <summary>An order that asks for more is a sprint.</summary>
    private const float SprintSpeed = 6;

    /// <summary>How far he may get from where the spell began, and his target from where it was then.</summary>
    private const float HeldRadius = 1.5f;

    /// <summary>He covers at least this much ground a second of the spell: he runs about rather than stands.</summary>
    private const float MovingSpeed = 1;

    private sealed class Spell
    {
        public Vector2 From, Target, Last;
        public int StartFrame;
        public int Frames = -1;
        public float Walked;
    }

    private readonly PlayerTable<Spell> _spells = new(() => new Spell());
    private int _longest, _longestFrom, _longestPlayer;

    public int Count { get; private set; }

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
            var player = body.Player;
            var spell = _spells.For(player, firstPlace + i);
            var here = body.At;
            if (!IsToldToSprint(body))
                spell.Frames = -1;
            else if (spell.Frames < 0 || Vector2.Distance(here, spell.From) > HeldRadius
                || Vector2.Distance(player.move.goPoint, spell.Target) > HeldRadius)
                (spell.From, spell.Target, spell.Last, spell.StartFrame, spell.Frames, spell.Walked) =
                    (here, player.move.goPoint, here, frame, 0, 0);
            else
            {
                (spell.Walked, spell.Last) = (spell.Walked + Vector2.Distance(here, spell.Last), here);
                bool moving = spell.Walked > MovingSpeed * spell.Frames / Clock.FramesPerSecond;
                // Counted once, as it passes a second; a spell that then stands still was counted all the same.
                if (++spell.Frames == Clock.FramesPerSecond + 1 && moving)
                    Count++;
                if (moving && spell.Frames > _longest)
                    (_longest, _longestFrom, _longestPlayer) = (spell.Frames, spell.StartFrame, player.id);
            }
        }
    }

    private static bool IsToldToSprint(BodyReading body) =>
        !body.IsOffHisFeet && !body.IsInWall && body.IsOrderedToRun && body.WantedSpeed > SprintSpeed;
}
