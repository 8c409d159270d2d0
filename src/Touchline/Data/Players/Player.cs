namespace Touchline;

/// <summary>A member of a squad, in and out of a match.</summary>
public sealed partial class Player
{
    /// <summary>The id of <see cref="point"/>.</summary>
    public int squadId;

    /// <summary>Whether he is in the starting eleven of the tactics table.</summary>
    public bool isSquad;

    /// <summary>His role in the next or current match; made when he is picked to play.</summary>
    public PlayerTactics tactic = null!;

    /// <summary>The board point that the tactics table gives him.</summary>
    public TacticalPoint? point;

    /// <summary>His marker on the tactics board. Only the user's players have one, and it goes with the board's scene.</summary>
    public TacticsEditorHandler? tacticsHandler { get => field.OrNull(); set; }

    public PlayerData data { get; } = new();

    public int id => data.per.id;

    public int number => data.per.number;

    public string name => data.per.name;

    public Texture? photo => data.per.photo;

    /// <summary>Where he stands in the line-up; null for a substitute.</summary>
    public TacticalPoint? GetTacticalPoint() => tacticsHandler is { } marker ? marker.point : point;

    public override string ToString() => name;
}
