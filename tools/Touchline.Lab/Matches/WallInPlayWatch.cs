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
    public void Observe(GameSystem system)
    {
        Observe(system.team1.friends, 0, system.isGameContinue);
        Observe(system.team2.friends, PlayerTable<Spell>.SideSlots, system.isGameContinue);
    }

    private void Observe(List<BasePlayer> players, int firstPlace, bool isOpenPlay)
    {
        for (int i = 0; i < players.Count; i++)
        {
            var spell = _spells.For(players[i], firstPlace + i);
            spell.Frames = isOpenPlay && BodyStates.IsInWall(players[i]) ? spell.Frames + 1 : 0;
            _longest = Math.Max(_longest, spell.Frames);
        }
    }
}
