using System.Diagnostics.CodeAnalysis;

namespace Touchline;

// The passes that the side's instructions weigh.
public sealed partial class PassingCommands
{
    /// <summary>The weight of an option that no instruction favours, and of keeping the ball.</summary>
    private const int NeutralWeight = 10;

    private const float ShortestPass = 6;
    private const float LongPass = 22;
    private const float ThroughBallLead = 10;

    private Vector2 _passLine;

    /// <summary>The x behind which he last refused to pass.</summary>
    public float passLine => _passLine.X;

    /// <summary>Nearer the goal than this band, a central player keeps his through balls in the middle.</summary>
    public int CentralPlayLevel => team.tactics.passDirection < 0 ? 3 : 2;

    /// <summary>Draws between the wings and the centre, and lists the outfield team-mates who play there.</summary>
    public PassDir SelectPassDirection(out List<PassData> passList)
    {
        int slider = team.tactics.passDirection;
        bool wide = Geom.SelectRandomRange(Weight(slider), Weight(-slider)) == 0;
        passList = [];
        foreach (var mate in team.friends)
        {
            bool playsWide = mate.tactic.wing != Wings.middle;
            if (mate != own && mate != team.goalkeeper && playsWide == wide)
                passList.Add(Candidate(mate));
        }

        return wide ? PassDir.wings : PassDir.centre;
    }

    /// <summary>Draws a pass to feet, or none. The more attacking the side, the less far back it plays.</summary>
    public bool GetPassTarget([NotNullWhen(true)] out PassData? outData)
    {
        float depth = (20 - 4 * team.tactics.mentality) * own.rivalGoalXDistance / 100;
        _passLine = own.position2d + vector.back * depth;
        SelectPassDirection(out var options);

        int slider = team.tactics.passDistance;
        int count = 0;
        Span<int> weights = stackalloc int[options.Count + 1];
        for (int i = 0; i < options.Count; i++)
        {
            var option = options[i];
            if (IsAvailable(option))
            {
                weights[count] = option.prob = Weight(option.passDistance < LongPass ? -slider : slider);
                options[count++] = option;
            }
        }

        outData = null;
        if (count == 0)
            return false;

        // The last lot in the draw is to keep the ball.
        weights[count] = NeutralWeight;
        int drawn = Geom.SelectRandomRange(weights[..(count + 1)]);
        if (drawn < count)
            outData = options[drawn];

        return outData is not null;
    }

    /// <summary>Finds the most advanced team-mate who is onside and can run onto a ball behind the defence.</summary>
    public bool GetTargetThroughPassing([NotNullWhen(true)] out PassData? outData)
    {
        var from = own.position2d;
        var atHisBack = new Region(from + vector.front * 2, from + vector.back * 12, 10);
        foreach (var mate in team.ArrangePlayers(rivalZone.goalCentre, own))
        {
            var at = mate.position2d;
            var point = Geom.ApplyLimit(at + vector.front * ThroughBallLead, 40, 32);
            var lane = new Radar(from, point, 2, 4);
            if (system.offsideArea.Contains(point) && !system.offsideArea.Contains(at)
                && IsInPlayingChannel(mate) && !atHisBack.Contains(at) && !team.RivalNear(point, radius: 4) && team.IsClear(lane))
            {
                outData = new PassData(mate) { throughArea = lane, passType = PassType.through, passPoint = point };
                return true;
            }
        }

        outData = null;
        return false;
    }

    /// <summary>Each notch of a slider adds two to the option it favours and takes one from the other.</summary>
    private static int Weight(int favour) => NeutralWeight + (favour > 0 ? 2 * favour : favour);

    private bool IsAvailable(PassData option)
    {
        var at = option.player.position2d;
        option.passDistance = own.Distance(at);
        return option.passDistance > ShortestPass
            && !Scans.AreOppositeWings(option.player.tactic.wing, own.tactic.wing)
            && Geom.isFrontDirection(at, _passLine, vector.front, 0)
            && !system.offsideArea.Contains(at)
            && !IsRisky(option)
            && AimAtFeet(option);
    }

    /// <summary>Near the goal the ball stays in the middle if it is there, and never crosses from wing to wing.</summary>
    private bool IsInPlayingChannel(BasePlayer mate) => pd.wing == Wings.middle
        ? pd.areaLevel >= CentralPlayLevel || mate.pd.wing == Wings.middle
        : pd.areaLevel > 2 || !Scans.AreOppositeWings(pd.wing, mate.pd.wing);
}
