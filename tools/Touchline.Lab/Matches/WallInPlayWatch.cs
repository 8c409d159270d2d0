namespace Touchline.Lab;

/// <summary>Times the longest that a player stays in the wall, by his duty or his clip, once play has resumed.</summary>
public sealed class WallInPlayWatch
{
    private sealed class Spell
    {
        public int Frames;
    }

    private readonly PlayerTable<Spell> _spells = new(() => new Spell());
    private int _longest;

    public double LongestSeconds => Math.Round((double)_longest / Clock.FramesPerSecond, 2);

    /// <summary>Looks at one frame of play that is not frozen.</summary>
    public void Observe(BodyReadings bodies, bool isOpenPlay)
    {
        Observe(bodies.Home, 0, isOpenPlay);
        Observe(bodies.Away, PlayerTable.SideSlots, isOpenPlay);
    }

    private void Observe(ReadOnlySpan<BodyReading> bodies, int firstPlace, bool isOpenPlay)
    {
        for (int i = 0; i < bodies.Length; i++)
        {
            var spell = _spells.For(bodies[i].Player, firstPlace + i);
            spell.Frames = isOpenPlay && bodies[i].IsInWall ? spell.Frames + 1 : 0;
            _longest = Math.Max(_longest, spell.Frames);
        }
    }
}
