namespace Touchline.Lab;

/// <summary>Every series that the screens verb takes. A picture is named after its series: "ground-near.png".</summary>
public static class Album
{
    public static readonly (string Name, Action<Studio> Take)[] Series =
    [
        ("controls", ControlShots.Take),
        ("front", FrontShots.Take),
        ("world", WorldShots.Take),
        ("league", CompetitionShots.Leagues),
        ("cup", CompetitionShots.Cups),
        ("ground", GroundShots.Take),
        ("match", MatchShots.Take),
        ("phone", MatchShots.Phone),
        ("figure", FigureShots.Take),
        ("outer", OuterShots.Take),
        ("squad", SquadShots.Take),
        ("action", ActionShots.Take),
        ("tactics", TacticsShots.Take),
        ("play", PlayShots.Take),
    ];
}
