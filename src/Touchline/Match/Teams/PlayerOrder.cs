using System.Collections;
using System.Runtime.CompilerServices;

namespace Touchline;

/// <summary>
/// Players of one side from the nearest to the farthest, with ties in the order they were added. The AI asks for many of
/// these in every tick, so it is a value and allocates nothing.
/// </summary>
public struct PlayerOrder : IReadOnlyList<BasePlayer>
{
    private Slots<BasePlayer> _players;
    private Slots<float> _distances;

    public int Count { get; private set; }

    public readonly BasePlayer? Nearest => Count > 0 ? _players[0] : null;

    public readonly BasePlayer this[int index] =>
        (uint)index < (uint)Count ? _players[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public void Add(BasePlayer player, float distance)
    {
        int place = Count++;
        for (; place > 0 && _distances[place - 1] > distance; place--)
            (_players[place], _distances[place]) = (_players[place - 1], _distances[place - 1]);
        (_players[place], _distances[place]) = (player, distance);
    }

    public void Remove(BasePlayer? player)
    {
        int kept = 0;
        for (int i = 0; i < Count; i++)
        {
            if (_players[i] != player)
                (_players[kept], _distances[kept], kept) = (_players[i], _distances[i], kept + 1);
        }
        Count = kept;
    }

    public readonly Enumerator GetEnumerator() => new(this);

    readonly IEnumerator<BasePlayer> IEnumerable<BasePlayer>.GetEnumerator() => GetEnumerator();

    readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(PlayerOrder order) : IEnumerator<BasePlayer>
    {
        private int _index = -1;

        public readonly BasePlayer Current => order[_index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++_index < order.Count;

        public void Reset() => _index = -1;

        public readonly void Dispose() { }
    }

    [InlineArray(BaseTeam.MostPlayers)]
    private struct Slots<T>
    {
        private T _slot;
    }
}
