namespace Touchline;

// Passes to a team-mate's feet. Like every pass family, each starts the kick and answers true, or changes nothing.
public sealed partial class PlayerCommands
{
    /// <summary>How many team-mates he has an eye on.</summary>
    private const int PassOptions = 5;

    private const float LongestPass = 30;
    private const int FreeManWeight = 15;
    private const int MarkedManWeight = 5;

    /// <summary>Seconds for which he turns and carries the ball before he passes it back.</summary>
    private const float TurnSeconds = 0.75f;

    /// <summary>The team-mate he is turning toward.</summary>
    private BasePlayer? _passPlayer;

    /// <summary>The general pass: a draw among the open team-mates nearest to a point, which favours the unmarked.</summary>
    public bool Passing(Vector2 arrangeRef)
    {
        var mates = team.ArrangePlayers(arrangeRef, own);
        var options = new List<PassData>();
        Span<int> weights = stackalloc int[PassOptions];
        for (int i = 0; i < Math.Min(PassOptions, mates.Count); i++)
        {
            if (OpenOption(mates[i]) is { } option)
            {
                bool marked = option.player == team.goalkeeper || team.RivalNear(option.passPoint, option.menaceRadius);
                weights[options.Count] = marked ? MarkedManWeight : FreeManWeight;
                options.Add(option);
            }
        }

        return options.Count > 0 && TurnOrPass(options[Geom.SelectRandomRange(weights[..options.Count])]);
    }

    /// <summary>The pass that the side's instructions ask for. Near the goal it never goes backward.</summary>
    public bool CheckPassTarget() =>
        !InTargetArea(here) && passingCmd.GetPassTarget(out var option)
        && !(pd.areaLevel <= 2 && IsBehindHim(option.passPoint))
        && TurnOrPass(option);

    /// <summary>Turns toward a team-mate behind him, to pass once he faces that way.</summary>
    public void StartReversePassing(BasePlayer targetPlayer)
    {
        var toward = Geom.MovePoint(here, targetPlayer.position2d, 10);
        if (own.isBallDribbling && team.IsClear(here, toward, width: 6))
        {
            _passPlayer = targetPlayer;
            own.UpdateTargets(toward, 0.9f * own.pSpeed);
            own.Wait(TurnSeconds, DoReversePassing);
        }
    }

    public void DoReversePassing()
    {
        if (!own.isBallDribbling || _passPlayer is not { } mate || own.Distance(mate) <= 5 || IsOffside(mate.position2d))
            return;

        var option = passingCmd.Candidate(mate);
        if (passingCmd.AimAtFeet(option))
            PassToFeet(option);
    }

    /// <summary>The one-two: on the wing, a square ball to a team-mate who will return it.</summary>
    public bool WallPassing()
    {
        if (pd.areaLevel > 3 || pd.wing == Wings.middle || pd.goalXDist < 15
            || rivalTeam.FirstPlayer(null) is not { } lastMan || !Geom.isBackDirection(here, lastMan.position2d, vector.front, 4))
        {
            return false;
        }

        var near = new Region(here + vector.left * 4, here + vector.right * 4, 8);
        var far = new Region(here + vector.left * 15, here + vector.right * 15, 8);
        foreach (var mate in team.ArrangePlayers(here, own))
        {
            var at = mate.position2d;
            if (!near.Contains(at) && far.Contains(at) && team.IsClear(MakePassStart(at), at, width: 4))
                return Pass(mate, at, ShotType.wallPass);
        }

        return false;
    }

    /// <summary>The way out of shielding: a pass to the most advanced open man.</summary>
    public bool DoAttackingPass()
    {
        if (pd.areaLevel > 4)
            return false;

        int deepest = Math.Min(pd.areaLevel + 1, 4);
        foreach (var mate in MatesNearestGoal())
        {
            if (mate.pd.areaLevel <= deepest && own.Distance(mate) > 4 && !ScanPath(here, mate.position2d, 3))
                return Pass(mate, mate.position2d, ShotType.normalPass);
        }

        return false;
    }

    private PassData? OpenOption(BasePlayer mate)
    {
        var at = mate.position2d;
        float distance = own.Distance(at);
        if (distance > LongestPass || IsOffside(at) || (InTargetArea(here) && !InTargetArea(at)) || !SuitsThePlay(mate))
            return null;

        var option = passingCmd.Candidate(mate);
        return !passingCmd.IsRisky(option) && passingCmd.AimAtFeet(option, allowGround: distance > 6) ? option : null;
    }

    /// <summary>The nearer the rival goal, the less he is willing to give up ground.</summary>
    private bool SuitsThePlay(BasePlayer mate)
    {
        var at = mate.position2d;
        if (own.ballAction == BallAction.hiding)
            return Geom.isFrontDirection(at, here, own.bodyDirection2d, 0) && (own.Distance(at) <= 20 || pd.areaLevel >= 4);

        return pd.areaLevel switch
        {
            <= 3 => Geom.isFrontDirection(at, here, vector.front, 0) || InTargetArea(at),
            <= 5 => mate.pd.areaLevel <= pd.areaLevel,
            _ => true,
        };
    }

    private bool TurnOrPass(PassData option)
    {
        if (isOpenPlay && IsBehindHim(option.passPoint) && !team.RivalNear(here, radius: 2))
        {
            StartReversePassing(option.player);
            return true;
        }

        return PassToFeet(option);
    }

    private bool IsBehindHim(Vector2 point) => Geom.isBackDirection(point, here, own.bodyDirection2d, 1);

    private bool PassToFeet(PassData option) =>
        Pass(option.player, option.passPoint, ShotType.normalPass, lofted: option.passType == PassType.normalLong);

    /// <summary>Starts the kick and answers true, which is how a pass family ends.</summary>
    private bool Pass(BasePlayer mate, Vector2 point, ShotType type, bool lofted = false)
    {
        MakePass(mate, point, type, lofted);
        return true;
    }
}
