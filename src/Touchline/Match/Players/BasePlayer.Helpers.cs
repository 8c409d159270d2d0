/*
 * Keeps a list of links, each naming a player and a band of levels; the lookups scan it from the
 * front and stop at the first match.
 */
namespace Touchline;

// The links to the team-mates who support a player. One team-mate may have several.
public sealed partial class BasePlayer
{
    public void AddHelper(BasePlayer player, int maxLevel, int minLevel) =>
        helpers.Add(new HelperData { player = player, maxLevel = maxLevel, minLevel = minLevel });

    public void AddHelper(HelperData data)
    {
        if (!helpers.Contains(data))
            helpers.Add(data);
    }

    /// <summary>
    /// Both ends of a band count: a link from 2 to 4 holds at 2 and at 4, not at 5.
    /// </summary>
    public bool IsHelperPlayer(BasePlayer player, int level)
    {
        foreach (var link in helpers)
        {
            if (link.player == player && link.minLevel <= level && level <= link.maxLevel)
                return true;
        }
        return false;
    }

    public bool IsHelperPlayer(BasePlayer player) => GetHelperData(player) is not null;

    public HelperData? GetHelperData(BasePlayer player) => helpers.Find(link => link.player == player);
}
