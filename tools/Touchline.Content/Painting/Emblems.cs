/*
 * Builds named figures from a word list when the class is first used, then hands out copies fitted
 * to a size and place. Rows with the same name are joined, and their instructions run in order on
 * an empty path, so a cut affects only what was added before it.
 */
using SkiaSharp;

namespace Touchline.Content;

/// <summary>The heraldic figures of Words/emblems.txt, each fitted to a square of side 1 about the origin.</summary>
internal static class Emblems
{
    private static readonly OrderedDictionary<string, SKPath> All = new(WordList.Rows("emblems")
        .GroupBy(row => row[0], row => row[1..])
        .Select(rows => KeyValuePair.Create(rows.Key, rows.SelectMany(cells => cells).Aggregate(new SKPath(), Apply))));

    public static IEnumerable<string> Names => All.Keys;

    public static SKPath Get(string name, float x, float y, float size) => All[name].Fitted(size, size).Placed(x, y);

    private static SKPath Apply(SKPath figure, string instruction)
    {
        // Modifiers come before the first capital M and path data from it onwards, so no modifier
        // may contain that letter. The words after the first apply from left to right.
        var start = instruction.IndexOf('M', StringComparison.Ordinal);
        var words = WordList.Split(instruction[..start], ' ');
        var part = words.Skip(1).Aggregate(Shape.Svg(instruction[start..]), Modify);
        return words[0] == "cut" ? figure.Minus(part) : figure.Plus(part);
    }

    private static SKPath Modify(SKPath part, string word) => word switch
    {
        "both" => part.Mirrored(),
        ['p', 'e', 'n', .. var width] => part.Thickened(WordList.Number(width)),
        ['x', .. var times] => Around(part, WordList.Number(times)),
        _ => throw new FormatException($"Unknown word in an emblem: {word}"),
    };

    private static SKPath Around(SKPath part, int times) => Shape.Repeated(times, i => part.Turned(360f * i / times));
}
