namespace Touchline;

/// <summary>What the two squad lists of a match show alike.</summary>
internal static class SquadRows
{
    private const float BenchName = 0.6f, BenchShirt = 0.4f;

    /// <summary>The shirt number and the name. Two blanks are as wide as a digit.</summary>
    public static string Caption(Player player) => (player.number > 9 ? "" : "  ") + player.data.per.numName("   ");

    /// <summary>Gives the shirt "forma" the colour of the player's marker, and dims it and the name "adi" on the bench.</summary>
    public static void Dress(GridRow row, Player player) =>
        (row.Child("adi").Colour, row.Child("forma").Colour) = player.tacticsHandler is { point: not null } marker
            ? (Rgba.White, marker.Color)
            : (Rgba.White.WithAlpha(BenchName), Rgba.White.WithAlpha(BenchShirt));
}
