using System.Globalization;

namespace Touchline.Lab;

/// <summary>The "--name value" pairs and "--name" switches after a verb. They are asked for without the dashes.</summary>
public sealed class Options
{
    private readonly Dictionary<string, string> _values = [];

    public Options(string[] words, string usage)
    {
        var known = usage.Split(' ', '[', ']').Where(IsName).ToHashSet();
        for (int i = 0; i < words.Length; i++)
        {
            string name = known.Contains(words[i]) ? words[i][2..] : throw new UsageException($"Unknown option {words[i]}.");
            _values[name] = i + 1 < words.Length && !IsName(words[i + 1]) ? words[++i] : "";
        }
    }

    public bool Has(string name) => _values.ContainsKey(name);

    public string Required(string name) =>
        _values.GetValueOrDefault(name) is { Length: > 0 } value ? value : throw new UsageException($"--{name} needs a value.");

    public string Text(string name, string fallback) => Has(name) ? Required(name) : fallback;

    public T Number<T>(string name, T fallback) where T : INumber<T> =>
        !Has(name) ? fallback
        : T.TryParse(Required(name), CultureInfo.InvariantCulture, out var number) ? number
        : throw new UsageException($"--{name} needs a number.");

    /// <summary>So many seeds as --count says, from --seed on.</summary>
    public IEnumerable<long> Seeds() => Enumerable.Range(0, Math.Max(0, Number("count", 1))).Select(n => Number("seed", 1L) + n);

    /// <summary>One of the given words; the first when the option is absent.</summary>
    public string Choice(string name, params string[] words) =>
        Text(name, words[0]) is var word && words.Contains(word)
            ? word
            : throw new UsageException($"--{name} is one of {string.Join(", ", words)}.");

    private static bool IsName(string word) => word.StartsWith("--", StringComparison.Ordinal);
}
