namespace Touchline.Content;

/// <summary>Invents players' names from the given names, surnames and surname parts of each language.</summary>
internal sealed class NameBank(Random random)
{
    private readonly ILookup<string, string> _words = WordList.Rows("names")
        .SelectMany(row => row.Skip(1).SelectMany(Expand).Select(word => (List: row[0], Word: word)))
        .ToLookup(entry => entry.List, entry => entry.Word);

    private readonly HashSet<string> _taken = [];

    /// <summary>A name that nobody has yet, with a surname that none of the team-mates has.</summary>
    public string Invent(Country country, IReadOnlyList<Footballer> teamMates)
    {
        string[] givenNames = [.. _words[country.Language + " given"]];
        string[] surnames = [.. _words[country.Language + " family"]];
        while (true)
        {
            var surname = " " + random.Pick(surnames);
            var name = random.Pick(givenNames) + surname;
            if (!teamMates.Any(mate => mate.Name.EndsWith(surname, StringComparison.Ordinal)) && _taken.Add(name))
                return name;
        }
    }

    /// <summary>"Ash Brad + ford ley" stands for every stem with every ending; '_' is a blank inside a name.</summary>
    private static IEnumerable<string> Expand(string cell)
    {
        var parts = WordList.Split(cell, '+').Select(part => WordList.Split(part, ' ')).ToList();
        var whole = parts.Count == 1 ? parts[0] : parts[0].SelectMany(stem => parts[1].Select(ending => stem + ending));
        return whole.Select(word => word.Replace('_', ' '));
    }
}
