namespace Touchline.Lab;

/// <summary>
/// The places of the players in <see cref="PlayerTable{T}"/>: the home side's from 0, the away side's from here.
/// </summary>
public static class PlayerTable
{
    /// <summary>More places than a side has players, so that both sides' lists fit side by side.</summary>
    public const int SideSlots = 32;
}

/// <summary>
/// What a watcher keeps for each player, looked up in every frame. A side's list seldom changes, so each player is looked for
/// first in the slot of his place in it, and only when somebody else is there (after a substitution or a sending-off) among all.
/// </summary>
public sealed class PlayerTable<T>(Func<T> create) where T : class
{
    private readonly BasePlayer?[] _slotPlayers = new BasePlayer?[2 * PlayerTable.SideSlots];
    private readonly T?[] _slots = new T?[2 * PlayerTable.SideSlots];
    private readonly Dictionary<BasePlayer, T> _all = [];

    /// <summary>
    /// The player's entry, made on first sight; <paramref name="place"/> is his side's offset plus his index in its list.
    /// </summary>
    public T For(BasePlayer player, int place)
    {
        if (place < _slots.Length && _slotPlayers[place] == player)
            return _slots[place]!;
        if (!_all.TryGetValue(player, out var entry))
            _all.Add(player, entry = create());
        if (place < _slots.Length)
            (_slotPlayers[place], _slots[place]) = (player, entry);
        return entry;
    }
}
