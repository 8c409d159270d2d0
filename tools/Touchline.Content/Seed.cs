namespace Touchline.Content;

/// <summary>Random streams from the one fixed seed. Each topic has its own, so a change to one leaves the others alone.</summary>
internal static class Seed
{
    private const int Root = 1863;

    // string.GetHashCode differs from run to run, so the topic is hashed by hand.
    public static Random For(string topic) => new(topic.Aggregate(Root, (hash, letter) => unchecked(hash * 31 + letter)));

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static bool Chance(this Random random, double probability) => random.NextDouble() < probability;

    public static float Between(this Random random, float from, float to) => from + (to - from) * random.NextSingle();

    /// <summary>A whole number from -reach to reach.</summary>
    public static int Jitter(this Random random, int reach) => random.Next(-reach, reach + 1);

    /// <summary>Deals the items for ever, shuffling after each pass, so that all come up equally often.</summary>
    public static IEnumerable<T> Deal<T>(this Random random, IEnumerable<T> items)
    {
        var deck = items.ToArray();
        while (true)
        {
            random.Shuffle(deck);
            foreach (var item in deck)
                yield return item;
        }
    }
}
