namespace Touchline;

public enum Formation { x_4_5_1, x_4_4_2, x_4_3_3, x_3_5_2, x_3_4_3 }

/// <summary>The user's line-up in one formation.</summary>
[Serializable]
public sealed class FormationData : ISavedRecord
{
    public Formation formation;

    /// <summary>One entry for each point of the formation.</summary>
    public SquadData[] squad = [];

    /// <summary>The ids of a formation's board points, from the goalkeeper forward and from left to right.</summary>
    public static int[] PointIdsOf(Formation formation) => formation switch
    {
        Formation.x_4_5_1 => [12, 33, 39, 25, 15, 38, 17, 51, 47, 21, 8],
        Formation.x_4_4_2 => [12, 33, 39, 25, 15, 38, 17, 51, 21, 4, 49],
        Formation.x_4_3_3 => [12, 33, 39, 25, 15, 27, 37, 10, 26, 8, 40],
        Formation.x_3_5_2 => [12, 30, 6, 19, 52, 27, 32, 53, 10, 4, 49],
        Formation.x_3_4_3 => [12, 30, 6, 19, 27, 17, 51, 10, 26, 8, 40],
        _ => [],
    };

    void ISavedRecord.Exchange(IRecordMembers members)
    {
        members.Choice(nameof(formation), ref formation);
        members.Records(nameof(squad), ref squad);
    }

    string? ISavedRecord.FindFlaw()
    {
        if (!squad.Select(place => place.pointId).Order().SequenceEqual(PointIdsOf(formation).Order()))
            return "A line-up's points are not those of its formation.";
        return squad.DistinctBy(place => place.playerId).Count() < squad.Length ? "A line-up has a player twice." : null;
    }
}

/// <summary>Who stands on a point of the board.</summary>
[Serializable]
public sealed class SquadData : ISavedRecord
{
    public int pointId;
    public int playerId;

    void ISavedRecord.Exchange(IRecordMembers members)
    {
        members.Number(nameof(pointId), ref pointId);
        members.Number(nameof(playerId), ref playerId);
    }
}
