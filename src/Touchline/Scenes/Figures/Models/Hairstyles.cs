namespace Touchline;

/// <summary>The eight heads, in the order of the portraits. Hair is a shell over the skull, down to a hairline.</summary>
public static class Hairstyles
{
    /// <summary>The parts of a head, in the order of their materials.</summary>
    private const int Face = 0, Hair = 1, Band = 2;

    private const int Columns = 18, Rows = 6;

    private static readonly Action<SkinBuilder>[] Styles =
        [ShortCrop, BuzzCut, SideParting, Afro, head => Beard(head, 0.017f), LongHair, Quiff, Mohawk];

    /// <summary>How thick the hair is at a bearing, from the crown (0) to the hairline (1).</summary>
    private delegate float Thickness(float bearing, float down);

    public static int Count => Styles.Length;

    /// <summary>The head with that number, counted from 1.</summary>
    public static Mesh Build(int number)
    {
        var head = new SkinBuilder();
        Skull.AddTo(head, Face);
        Styles[number - 1](head);
        return head.Build();
    }

    private static void ShortCrop(SkinBuilder head) => Cap(head, 0.165f, (_, down) => 0.02f - 0.011f * down);

    private static void BuzzCut(SkinBuilder head) => Cap(head, 0.186f, (_, _) => 0.005f);

    private static void SideParting(SkinBuilder head) => Cap(head, 0.172f, (bearing, down) =>
        0.021f - 0.009f * down + 0.022f * Hump(bearing + 15, 60) * down - 0.012f * Hump(bearing - 50, 12));

    private static void Afro(SkinBuilder head) => Cap(head, 0.172f, (bearing, down) =>
        0.056f - 0.024f * down * down * down + 0.007f * MathF.Sin(bearing * 1.3f + down * 53) * MathF.Sqrt(down), curly: true);

    private static void Quiff(SkinBuilder head)
    {
        Cap(head, 0.186f, (bearing, down) => 0.026f - 0.02f * down + 0.042f * Hump(bearing, 38) * MathF.Sin(down * 2.3f));
        Beard(head, 0.005f);
    }

    private static void LongHair(SkinBuilder head)
    {
        const float Widest = 0.13f;
        Shell(head, Hair, Columns, Rows + 1, (bearing, down) =>
        {
            float end = Along(bearing, (0, 0.19f), (38, 0.172f), (52, 0.12f), (66, 0), (180, -0.035f));
            float y = float.Lerp(Skull.Top, end, MathF.Pow(down, 1.6f));
            var point = Skull.Above(bearing, Math.Max(y, Widest), down < 1 ? 0.017f : 0.003f);
            return y < Widest ? point with { Y = y } : point;
        });
        Shell(head, Band, Columns, 1, (bearing, down) =>
            Skull.Above(bearing, 0.184f - 0.018f * down - MathF.Abs(bearing) / 5000, 0.021f));
    }

    /// <summary>A crest from the brow to the nape.</summary>
    private static void Mohawk(SkinBuilder head)
    {
        (float Bearing, float Y, float Height)[] path =
        [
            (0, 0.18f, 0), (0, 0.19f, 0.04f), (0, 0.215f, 0.062f), (0, 0.231f, 0.052f), (0, Skull.Top, 0.066f),
            (180, 0.229f, 0.05f), (180, 0.205f, 0.058f), (180, 0.17f, 0.04f), (180, 0.12f, 0.032f), (180, 0.06f, 0),
        ];
        float[] across = [-0.03f, -0.018f, 0, 0.018f, 0.03f], rise = [-0.15f, 0.65f, 1, 0.65f, -0.15f];
        head.Sheet(Hair, across.Length - 1, path.Length - 1, (column, row) =>
        {
            var (bearing, y, height) = path[row];
            var point = Skull.Above(bearing, y, height * rise[column] - 0.003f) with { X = across[column] };
            return new SkinPoint(point, new(row / 9f, 0.25f), 0.8f + 0.2f * rise[column]);
        });
    }

    private static void Cap(SkinBuilder head, float fringe, Thickness thickness, bool curly = false) =>
        Shell(head, Hair, Columns, Rows, (bearing, down) => CapPoint(bearing, down, fringe, thickness), curly);

    private static Vector3 CapPoint(float bearing, float down, float fringe, Thickness thickness)
    {
        float hairline = Along(bearing, (0, fringe), (45, fringe - 0.004f), (72, 0.108f), (92, 0.13f), (125, 0.07f),
            (180, 0.045f));
        // The last row drops straight to the skin, which gives the hair an edge.
        float reach = Math.Min(down * Rows / (Rows - 0.8f), 1);
        float y = float.Lerp(Skull.Top, hairline, MathF.Pow(reach, 1.7f));
        return Skull.Above(bearing, y, down < 1 ? thickness(bearing, reach) : 0);
    }

    private static void Beard(SkinBuilder head, float thickness)
    {
        const int Across = 12, Down = 4;
        head.Sheet(Hair, Across, Down, (column, row) =>
        {
            float bearing = (2f * column / Across - 1) * 90;
            float top = Along(bearing, (0, 0.019f), (15, 0.021f), (30, 0.05f), (60, 0.058f), (76, 0.1f), (90, 0.105f));
            float y = float.Lerp(top, Skull.Chin, MathF.Sin(row * MathF.PI / 2 / Down));
            bool edge = row == 0 || column is 0 or Across;
            return new SkinPoint(Skull.Above(bearing, y, edge ? 0.001f : thickness),
                new(0.4f * column / Across, 0.6f + 0.04f * row), 0.9f);
        });
        head.Sheet(Hair, 4, 1, (column, row) =>
            new SkinPoint(Skull.Above((column - 2) * 14, 0.056f - row * 0.012f - MathF.Abs(column - 2) * 0.004f, 0.003f),
                default, 0.9f));
    }

    private static void Shell(SkinBuilder head, int part, int columns, int rows, Func<float, float, Vector3> point,
        bool curly = false) =>
        head.Sheet(part, columns, rows, (column, row) =>
        {
            float down = (float)row / rows;
            var at = point(Skull.Bearing(column % columns, columns), down);
            // The upper half of a hair texture is straight strands, and the lower half curls.
            var uv = new Vector2((float)column / columns, (curly ? 0.52f : 0.02f) + down * 0.46f);
            return new SkinPoint(at, uv, 1 - 0.2f * down * down);
        });

    /// <summary>Reads a value off a table by bearing, alike on both sides of the head.</summary>
    private static float Along(float bearing, params (float Bearing, float Value)[] table)
    {
        float away = MathF.Abs(bearing);
        int next = Math.Max(1, Array.FindIndex(table, entry => entry.Bearing >= away - 0.01f));
        var (from, to) = (table[next - 1], table[next]);
        return float.Lerp(from.Value, to.Value, (away - from.Bearing) / (to.Bearing - from.Bearing));
    }

    private static float Hump(float distance, float width) => MathF.Exp(-distance * distance / (width * width));
}
