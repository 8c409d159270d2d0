namespace Touchline;

// The ball carrier's decision tree. Every option answers true when it settles the tick.
public sealed partial class PlayerCommands
{
    /// <summary>The tempo counts at which he starts to look for a forward pass, and then for any pass.</summary>
    private const int ForwardPassTick = 3;
    private const int AnyPassTick = 1;

    /// <summary>Farther than this from his goal line a keeper does not keep the ball at his feet.</summary>
    private const float KeeperDribbleDepth = 10;

    /// <summary>Nearer the rival goal line than this there is no room to go round anybody.</summary>
    private const float TakeOnDepth = 10;

    /// <summary>Ticks for which he still keeps the ball before he thinks of passing.</summary>
    private int _tempoTick;

    /// <summary>A new carrier dwells longer far from the goal and at a slow tempo, and not at all on the break.</summary>
    public void DefineTempo()
    {
        int tempo = team.tactics.tempo;
        int patience = 60 - (tempo > 0 ? 2 : 3) * tempo;
        _tempoTick = isCounterAttack ? 0 : (int)(Math.Clamp(own.rivalGoalXDistance, 25, 100) * patience / 100);
    }

    /// <summary>One tick with the ball at his feet.</summary>
    public void DribblingComments()
    {
        _tempoTick--;
        if (team.isUserControlActive() || KeeperClears() || EscapeDanger() || (pd.goalXDist > TakeOnDepth && calimla()))
            return;

        var target = GetDribblingInfo(out var rival);
        own.UpdateTargets(target, GetDribblingVel(rival));
        if (GoForGoal())
            return;

        if (isCounterAttack)
            CounterAttackPassing();
        else
            BuildUp(rival is null ? float.PositiveInfinity : own.Distance(rival));
    }

    private bool KeeperClears()
    {
        if (!own.isGkPlayer || (pd.invGoalXDist <= KeeperDribbleDepth && !team.RivalNear(here, radius: 8)))
            return false;

        if (!LaunchCounterAttack() && !Passing(here))
            UseOut();

        return true;
    }

    /// <summary>Pressed in front of his own goal he passes at once, or clears when he is out wide.</summary>
    private bool EscapeDanger()
    {
        if (pd.areaLevel < 7 || !team.RivalNear(here, radius: 5))
            return false;

        if (CounterAttackPassing() || Passing(here))
            return true;

        bool wide = pd.wingLevel >= 3;
        if (wide)
            UseOut();

        return wide;
    }

    /// <summary>The direct options, best first: to run at goal, to shoot, or to put a team-mate through.</summary>
    private bool GoForGoal()
    {
        bool ready = _tempoTick <= ForwardPassTick;
        int level = pd.areaLevel;
        return KaleyeIlerle()
            || SmartPassing1()
            || GoalShoting()
            || (ready && CentralTargetPassing())
            || GoRivalArea()
            || (level is >= 1 and <= 5 && RakibiOndeYakala())
            || (ready && level <= 5 && NormalThroughPassing())
            || (ready && level is >= 1 and <= 3 && TargetThroughPassing());
    }

    /// <summary>The patient options: to cross, to run down the wing, or to keep the ball moving.</summary>
    /// <param name="room">The distance to the rival in his path.</param>
    private bool BuildUp(float room)
    {
        float closingDistance = MathF.Max(pd.goalXDist * 12 / 100, 5) - (pd.wingLevel >= 2 ? 1.5f : 0);
        bool closedDown = room < closingDistance;
        return (_tempoTick <= ForwardPassTick && AirPassing())
            || (tactic.wing != Wings.middle && GoWingSide())
            || (closedDown && WallPassing())
            || (_tempoTick <= AnyPassTick && (CheckPassTarget() || (closedDown && Passing(here))))
            || (pd.areaLevel >= 5 && pd.wingLevel <= 2 && room < 4 && Passing(here));
    }
}
