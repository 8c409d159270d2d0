namespace Touchline.Lab;

/// <summary>Times the longest that a player stays in the wall, by his duty or his clip, once play has resumed.</summary>
public sealed class WallInPlayWatch
{
    private readonly Dictionary<BasePlayer, int> _frames = [];
    private int _longest;

    public double LongestSeconds => Math.Round((double)_longest / Clock.FramesPerSecond, 2);

    public void Observe(GameSystem system)
    {
        if (BodyStates.IsPlayFrozen(system))
            return;
        Observe(system.team1.friends, system.isGameContinue);
        Observe(system.team2.friends, system.isGameContinue);
    }

    private void Observe(List<BasePlayer> players, bool isOpenPlay)
    {
        foreach (var player in players)
        {
            int frames = isOpenPlay && BodyStates.IsInWall(player) ? _frames.GetValueOrDefault(player) + 1 : 0;
            _frames[player] = frames;
            _longest = Math.Max(_longest, frames);
        }
    }
}
