namespace Touchline;

/// <summary>
/// The eight heads, in the order of the portraits. Hair is a shell that thins out toward the hairline, and on most heads
/// some locks that break its outline.
/// </summary>
public static class Hairstyles
{
    /// <summary>The parts of a head, in the order of their materials.</summary>
    private const int Face = 0, Hair = 1, Band = 2;

    private const int Columns = 20, Rows = 5;

    private static readonly Action<SkinBuilder>[] Styles =
        [ShortCrop, BuzzCut, SideParting, Afro, head => Beard(head, 0.017f), LongHair, Quiff, Mohawk];

    /// <summary>How thick the hair is at a bearing, from the crown (0) to the hairline (1).</summary>
    private delegate float Thickness(float bearing, float down);

    public static int Count => Styles.Length;

    /// <summary>The head with that number, counted from 1.</summary>
    public static Mesh Build(int number) => SkinBuilder.Make(head =>
    {
        Skull.AddTo(head, Face);
        Styles[number - 1](head);
    });

    private static void ShortCrop(SkinBuilder head)
    {
        Cap(head, 0.184f, (bearing, down) => Tapered(0.016f, bearing, down));
        Locks(head, 0.012f, new(0, 0.012f, 0.046f));
    }

    private static void BuzzCut(SkinBuilder head) => Cap(head, 0.188f, (_, _) => 0.005f);

    private static void SideParting(SkinBuilder head)
    {
        Cap(head, 0.186f, (bearing, down) => Tapered(0.018f, bearing, down) + 0.012f * Hump(bearing + 15, 50) * down);
        Locks(head, 0.016f, new(0.055f, 0.006f, 0.014f));
    }

    private static void Afro(SkinBuilder head) => Cap(head, 0.182f, (bearing, down) =>
        0.048f - 0.026f * down * down * down + 0.006f * MathF.Sin(bearing * 1.3f + down * 53) * MathF.Sqrt(down), curly: true);

    private static void Quiff(SkinBuilder head)
    {
        Cap(head, 0.19f, (bearing, down) => Tapered(0.018f, bearing, down) + 0.016f * Hump(bearing, 38) * down);
        Locks(head, 0.016f, new(-0.012f, 0.036f, -0.024f));
        Beard(head, 0.005f);
    }

    /// <summary>So thick on top, and cut close at the back and sides.</summary>
    private static float Tapered(float top, float bearing, float down) =>
        float.Lerp(top, 0.005f, down * down * (1 - 0.6f * Hump(bearing, 45)));

    /// <summary>Tufts over the top of the head, rooted so far off the skin and all combed one way.</summary>
    private static void Locks(SkinBuilder head, float height, Vector3 comb)
    {
        const int Count = 17;
        const float GoldenAngle = 137.5f, Width = 0.026f;
        for (int i = 0; i < Count && !head.IsCoarse; i++)
        {
            float bearing = MathF.IEEERemainder(i * GoldenAngle, 360), scatter = i * 0.618f % 1;
            float y = Skull.Top - 0.002f - (0.026f + 0.018f * Hump(bearing, 60)) * i / Count;
            var (root, up) = (Skull.Above(bearing, y, height), Skull.Above(bearing, y, 1) - Skull.Point(bearing, y));
            // A lock lies along the head, whichever way it is combed, and its tip lifts a little.
            var lie = (comb - up * Vector3.Dot(comb, up)) * (0.8f + 0.4f * scatter);
            var across = Vector3.Cross(lie, up).Unit() * Width;
            var tip = root + lie + up * (Math.Max(0, comb.Y) * (0.4f + 0.6f * scatter) - 0.004f);
            Vector3[] middle = [root - across - up * height / 2, root + up * 0.011f, root + across - up * height / 2];
            head.Sheet(Hair, 3, 2, (column, row) => new SkinPoint(
                row switch { 0 => root - lie * 0.8f - up * height, 1 => middle[column % 3], _ => tip },
                new(scatter + column * 0.03f, 0.1f + row * 0.1f), 0.8f + 0.14f * row + 0.12f * scatter));
        }
    }

    private static void LongHair(SkinBuilder head)
    {
        const float Widest = 0.13f;
        Shell(head, Hair, Rows + 1, (bearing, down) =>
        {
            float end = Along(bearing, (0, 0.19f), (38, 0.172f), (52, 0.12f), (66, 0.02f), (180, -0.02f))
                + 0.014f * MathF.Sin(bearing * 1.9f) * (1 - Hump(bearing, 60));
            float y = float.Lerp(Skull.Top, end, MathF.Pow(down, 1.6f));
            var point = Skull.Above(bearing, Math.Max(y, Widest), down < 1 ? 0.017f : 0.003f);
            // Below the ears it falls in toward the neck.
            float fall = 1 - 1.1f * Math.Max(0, Widest - 0.03f - y);
            return y < Widest ? new Vector3(point.X * fall, y, point.Z * fall) : point;
        });
        Shell(head, Band, 1, (bearing, down) =>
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
        Shell(head, Hair, Rows, (bearing, down) => CapPoint(bearing, down, fringe, thickness), curly);

    private static Vector3 CapPoint(float bearing, float down, float fringe, Thickness thickness)
    {
        float hairline = Along(bearing, (0, fringe - 0.003f), (40, fringe + 0.005f), (55, 0.158f), (70, 0.1f), (88, 0.134f),
            (106, 0.122f), (128, 0.072f), (180, 0.05f));
        // The last row drops straight to the skin, which gives the hair an edge.
        float reach = Math.Min(down * Rows / (Rows - 0.8f), 1);
        float y = float.Lerp(Skull.Top, hairline, MathF.Pow(reach, 1.7f));
        return Skull.Above(bearing, y, down < 1 ? thickness(bearing, reach) : 0);
    }

    private static void Beard(SkinBuilder head, float thickness)
    {
        const int Down = 4;
        int across = head.IsCoarse ? 6 : 12;
        head.Sheet(Hair, across, Down, (column, row) =>
        {
            float bearing = (2f * column / across - 1) * 90;
            float top = Along(bearing, (0, 0.019f), (15, 0.021f), (30, 0.05f), (60, 0.058f), (76, 0.1f), (90, 0.105f));
            float y = float.Lerp(top, Skull.Chin, MathF.Sin(row * MathF.PI / 2 / Down));
            bool edge = row == 0 || column == 0 || column == across;
            return new SkinPoint(Skull.Above(bearing, y, edge ? 0.001f : thickness),
                new(0.4f * column / across, 0.6f + 0.04f * row), 0.9f);
        });
        head.Sheet(Hair, 4, 1, (column, row) =>
            new SkinPoint(Skull.Above((column - 2) * 14, 0.056f - row * 0.012f - MathF.Abs(column - 2) * 0.004f, 0.003f),
                default, 0.9f));
    }

    private static void Shell(SkinBuilder head, int part, int rows, Func<float, float, Vector3> point, bool curly = false)
    {
        int columns = head.IsCoarse ? Skull.CoarseColumns : Columns;
        head.Sheet(part, columns, rows, (column, row) =>
        {
            float down = (float)row / rows;
            var at = point(Skull.Bearing(column % columns, columns), down);
            // The upper half of a hair texture is straight strands, and the lower half curls.
            var uv = new Vector2((float)column / columns, (curly ? 0.52f : 0.02f) + down * 0.46f);
            return new SkinPoint(at, uv, 1 - 0.2f * down * down);
        });
    }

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
