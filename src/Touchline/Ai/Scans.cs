namespace Touchline;

/// <summary>The questions that every decision asks about the other side, worded the way the decisions read.</summary>
internal static class Scans
{
    public static bool RivalNear(this BaseTeam team, Vector2 point, float radius) => team.ScanRivals(point, radius, null);

    /// <summary>True when no rival stands in the corridor between two points.</summary>
    public static bool IsClear(this BaseTeam team, Vector2 from, Vector2 to, float width, BasePlayer? except = null) =>
        !team.ScanRivals(new Region(from, to, width), except);

    /// <summary>True when no rival stands in the first metres of the way from one point to another.</summary>
    public static bool StartsClear(
        this BaseTeam team, Vector2 from, Vector2 toward, float length, float width, BasePlayer? except = null) =>
        team.IsClear(from, Geom.MovePoint(from, toward, length), width, except);

    public static bool IsClear(this BaseTeam team, Region region) => !team.ScanRivals(region, null);

    public static bool IsClear(this BaseTeam team, Radar radar) => !team.ScanRivals(radar, null);

    /// <summary>True for one wide position on the left and one on the right.</summary>
    public static bool AreOppositeWings(Wings a, Wings b) => a != Wings.middle && b != Wings.middle && a != b;
}
