/*
 * Holds how one team plays, either read from a table row or starting neutral with an empty
 * line-up. A row supplies player ids and point ids as two lists matched by index. SetupPoints then
 * turns the point ids into board points, so it must run once they are in place and again whenever
 * they change. Instructions can be copied from one team to another without touching either
 * line-up.
 */
namespace Touchline;

/// <summary>A team's instructions and its starting eleven. The sliders are small signed numbers, 0 being neutral.</summary>
public sealed class DataTactics
{
    public const int LineUpSize = 11;

    public int id;
    public int team_id;
    public int mentality, defenceLine, converge, passDirection, passDistance, tempo, press, freekickDistance;
    public bool useCounterAttack, useForwardPassing;

    /// <summary>Long throw-ins.</summary>
    public bool useLongTanc;
    public bool useShortCorner, useLongGoalShot, useOffsideTactic;
    /// <summary>
    /// Neither constructor sets these, so they stay null until they are assigned or copied.
    /// </summary>
    public Player? penaltyUser, freekickUser;

    /// <summary>The board point of each player of <see cref="playerIdList"/>.</summary>
    public List<int> pointIdList = [];
    public List<int> playerIdList = [];

    /// <summary>Filled by <see cref="SetupPoints"/>.</summary>
    public List<TacticalPoint> points = [];

    /// <summary>
    /// Leaves the sliders at 0, the switches off and the three lists empty.
    /// </summary>
    public DataTactics() { }

    public DataTactics(TableRow row)
    {
        id = row.Number("id");
        team_id = row.Number("team_id");
        mentality = row.Number("mentality");
        defenceLine = row.Number("defenceLine");
        converge = row.Number("converge");
        passDirection = row.Number("passDirection");
        passDistance = row.Number("passDistance");
        tempo = row.Number("tempo");
        press = row.Number("press");
        freekickDistance = row.Number("freekickDistance");
        useCounterAttack = row.Flag("useCounterAttack");
        useForwardPassing = row.Flag("useForwardPassing");
        useLongTanc = row.Flag("useLongTanc");
        useShortCorner = row.Flag("useShortCorner");
        useLongGoalShot = row.Flag("useLongGoalShot");
        useOffsideTactic = row.Flag("useOffsideTactic");
        // Reads player0 to player10 and pos0 to pos10 in step, so entry i of both lists describes
        // the same man.
        for (int i = 0; i < LineUpSize; i++)
        {
            playerIdList.Add(row.Number("player" + i));
            pointIdList.Add(row.Number("pos" + i));
        }
    }

    /// <summary>Takes over the sliders, the switches and the takers, but not the line-up.</summary>
    public void CopyInstructions(DataTactics from)
    {
        // The id and team_id are left alone too, so the target still belongs to its own team.
        mentality = from.mentality;
        defenceLine = from.defenceLine;
        converge = from.converge;
        tempo = from.tempo;
        press = from.press;
        passDirection = from.passDirection;
        passDistance = from.passDistance;
        freekickDistance = from.freekickDistance;
        useCounterAttack = from.useCounterAttack;
        useForwardPassing = from.useForwardPassing;
        useLongTanc = from.useLongTanc;
        useShortCorner = from.useShortCorner;
        useLongGoalShot = from.useLongGoalShot;
        useOffsideTactic = from.useOffsideTactic;
        // Copies references, so both tactics then name the same Player objects.
        penaltyUser = from.penaltyUser;
        freekickUser = from.freekickUser;
    }

    /// <summary>
    /// Replaces the whole list, so points[i] matches pointIdList[i] and a repeated call adds no
    /// duplicates.
    /// </summary>
    public void SetupPoints() => points = [.. pointIdList.Select(index => TacticsEditor.points[index])];
}
