namespace Touchline;

/// <summary>The saved formation and line-ups of the user's team. His players must have their markers on the board.</summary>
[Serializable]
public sealed class Tactics : ISavedRecord
{
    public static Tactics current = new();

    public Formation activeFormation;
    public FormationData[] formations = [];

    public static string FileOf(int teamId) => "tactics_" + teamId;

    public static void Load(int team_id)
    {
        current = DataFile.LoadClass<Tactics>(FileOf(team_id)) ?? new Tactics();
        SelectFormation(current.activeFormation, false);
    }

    /// <summary>Takes the active formation's line-up from the board and writes the record.</summary>
    public static void Save()
    {
        foreach (var place in FindFormationData(current.activeFormation)?.squad ?? [])
        {
            if (User.players.Find(player => player.tacticsHandler?.point?.id == place.pointId) is { } holder)
                place.playerId = holder.id;
        }
        DataFile.SaveClass(FileOf(User.team.id), current);
    }

    /// <summary>Makes the formation the active one, puts its players' markers on the board and takes the others off.</summary>
    public static void SelectFormation(Formation formation, bool moveAnim)
    {
        current.activeFormation = formation;
        var squad = UsableLineUp(formation).squad;
        foreach (var place in squad)
            User.GetPlayer(place.playerId)!.tacticsHandler!.FocusPoint(TacticsEditor.GetPoint(place.pointId), moveAnim);
        foreach (var player in User.players)
        {
            if (squad.Any(place => place.playerId == player.id))
                player.tacticsHandler!.UpdateLabelPosition();
            else
                player.tacticsHandler!.FocusPoint(null, false);
        }
    }

    public static FormationData? FindFormationData(Formation formation) =>
        Array.Find(current.formations, data => data.formation == formation);

    public static FormationData CreateFormationData(Formation formation)
    {
        var data = new FormationData { formation = formation, squad = CreateSquad(formation) };
        current.formations = [.. current.formations, data];
        return data;
    }

    /// <summary>The automatic line-up: each point in turn takes the best-suited player who is still free.</summary>
    public static SquadData[] CreateSquad(Formation formation)
    {
        List<Player> chosen = [];
        List<SquadData> squad = [];
        foreach (var point in GetFormationPoints(formation))
        {
            var player = SelectPlayer(point, User.players, chosen)
                ?? throw new InvalidDataException($"{User.team.ad} has too few players.");
            chosen.Add(player);
            squad.Add(new SquadData { pointId = point.id, playerId = player.id });
        }
        return [.. squad];
    }

    public static List<TacticalPoint> GetFormationPoints(Formation formation) =>
        [.. FormationData.PointIdsOf(formation).Select(id => TacticsEditor.points[id])];

    /// <summary>The first free player of the point's position, or else of its line, or else of any.</summary>
    public static Player? SelectPlayer(TacticalPoint point, List<Player> source, List<Player> destination)
    {
        var free = source.FindAll(player => !destination.Contains(player));
        return free.Find(player => player.data.per.playPos.Contains(point.position))
            ?? free.Find(player => player.data.per.mainPos == point.mainPosition)
            ?? free.FirstOrDefault();
    }

    void ISavedRecord.Exchange(IRecordMembers members)
    {
        members.Choice(nameof(activeFormation), ref activeFormation);
        members.Records(nameof(formations), ref formations);
    }

    internal static void ResetStatics() => current = new Tactics();

    // The log says "created", "created - player missing" and "found".
    private static FormationData UsableLineUp(Formation formation)
    {
        var data = FindFormationData(formation);
        if (data is null)
        {
            Log.Info(formation + " yaratıldı");
            return CreateFormationData(formation);
        }
        if (data.squad.Any(place => User.GetPlayer(place.playerId) is null))
        {
            data = CreateFormationData(formation);
            Log.Info(formation + " yaratıldı - oyuncu eksik");
        }
        Log.Info(formation + " bulundu");
        return data;
    }
}
