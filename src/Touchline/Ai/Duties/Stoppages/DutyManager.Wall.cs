namespace Touchline;

// The defensive wall at a free kick.
public sealed partial class DutyManager
{
    private const float WallDistance = 9.5f;
    private const float WallSpacing = 0.6f;

    /// <summary>Builds the wall ("barrage"). Its last player stands on the line from the ball to the goal centre.</summary>
    public void DefineBarragePlayers()
    {
        int size = Vector2.Distance(zone.goalCentre, restart) switch
        {
            > 30 => 1,
            > 24 => 2,
            > 18 => 3,
            _ => 4,
        };
        var toGoal = Geom.Normalize(zone.goalCentre - restart);
        var across = new Vector2(toGoal.Y, -toGoal.X);
        var centre = restart + toGoal * WallDistance;

        var wall = ChooseWall(size);
        for (int k = 0; k < wall.Count; k++)
        {
            wall[k].tactic.sysDuty = SysDutys.makeBaraj;
            wall[k].tactic.dutyPoint = centre + across * (size - 1 - k) * WallSpacing;
        }
    }

    /// <summary>Forwards first, then wide midfielders, then full-backs. The centre of the defence stays to mark.</summary>
    private List<BasePlayer> ChooseWall(int size)
    {
        var candidates = team.ArrangePlayersAsTactic(restart, keeper);
        int forwards = team.fGroup.playerCount switch
        {
            < 2 => 0,
            > 2 when size >= 2 => 2,
            _ => 1,
        };

        var wall = new List<BasePlayer>(size);
        FillUpTo(forwards, player => player.isMainPos(MainPos.F));
        FillUpTo(size, player => player.tactic.position is TacticPos.ML or TacticPos.MR);
        FillUpTo(size, player => player.tactic.position is TacticPos.DL or TacticPos.DR);
        return wall;

        void FillUpTo(int count, Func<BasePlayer, bool> fits)
        {
            foreach (var player in candidates)
            {
                if (wall.Count < count && fits(player))
                    wall.Add(player);
            }
        }
    }
}
