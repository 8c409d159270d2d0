namespace Touchline;

// Choosing the save for a ball that is heading for goal, and its moment.
public sealed partial class GKController
{
    /// <summary>A ball higher or wider than this is out of his reach.</summary>
    private const float Reach = 3.5f;

    /// <summary>A ball that passes this near comes straight at him.</summary>
    private const float BodyWidth = 0.5f;

    /// <summary>A ball faster than this, struck from within this range, is too hot to hold.</summary>
    private const float HardShotSpeed = 18;
    private const float HardShotRange = 14;

    private const float ArmLength = 0.3f;
    private const float LongestDive = 2;
    private const float LongestSharpDive = 2.5f;

    /// <summary>The user's keeper is always at his best, the computer's only at the hard level.</summary>
    private bool isSharp => Settings.current.gameLevel == GameLevel.hard || team.isUserControlActive();

    /// <summary>Works out where the ball will pass him, and catches or dives when it is time.</summary>
    public void CheckJumps()
    {
        // He meets the ball square to its line, or along his own line when that would take him behind it.
        var line = ball.shotInf.shotDirection;
        bool onPitch = team.zone.gameArea.InArea(Geom.PointLineClosest(player.position2d, ball.position2d, line));
        var facing = onPitch ? -line : team.vector.front;
        if (!Geom.RayCastPlaneIntersect(ball.position, ball.direction, player.position, Geom.V2ToV3(facing, 0), out var hit)
            || hit.Y < -1)
        {
            return;
        }

        var point = Geom.V3ToV2(hit);
        var shot = new Approach(
            point,
            Height: (MathF.Max(hit.Y, ball.minHeight) + ball.height) / 2,
            Gap: player.Distance(point),
            IsHard: ball.speed > HardShotSpeed && player.Distance(ball.shotInf.shotStart) < HardShotRange);
        if (shot.Height > Reach || shot.Gap > Reach)
            return;

        if (shot.Gap < BodyWidth)
            MeetHeadOn(shot);
        else
            Dive(shot, facing);
    }

    private void MeetHeadOn(Approach shot)
    {
        float readyAt = isSharp ? MathF.Max(shot.Height * 3 * 0.5f, 3) : MathF.Max(shot.Height * 3 / 2.5f, 2);
        if (ball.Distance(shot.Point) >= readyAt)
            return;

        var anim = shot.Height switch
        {
            < 0.75f => isContested ? Anim.k_top_kap_yer : Anim.k_top_al_1,
            < 1.2f => Anim.k_top_al_2,
            < 1.5f => shot.IsHard ? Anim.k_top_cel_hav_1 : Anim.k_top_al_3,
            < 2 => Anim.k_top_al_4,
            < 2.2f => Anim.k_top_al_5,
            _ => Anim.k_top_cel_hav_2,
        };
        float lunge = anim == Anim.k_top_kap_yer ? 1.75f : 0;
        player.LookAt(ball.position2d);
        MakeJumping(player.InView(anim), GD.front, player.position2d - ball.shotInf.shotDirection * lunge);
    }

    private void Dive(Approach shot, Vector2 facing)
    {
        float flightTime = ball.Distance(Geom.V2ToV3(shot.Point, shot.Height)) / ball.speed;
        bool canStepAcross = shot.Gap <= flightTime * player.pSpeed - 0.4f;
        if (canStepAcross && ball.Distance(shot.Point) >= ArmLength)
            return;

        var at = player.position2d;
        var end = Geom.MovePoint(at, shot.Point, MathF.Min(shot.Gap - ArmLength, isSharp ? LongestSharpDive : LongestDive));
        player.bodyDirection2d = facing;
        bool right = Vector2.Dot(end - at, new Vector2(facing.Y, -facing.X)) > 0;

        bool reflex = shot is { IsHard: true, Gap: < 1.5f, Height: < 1.75f };
        var (toRight, toLeft) = reflex ? ReflexClips(shot) : DiveClips(shot);
        var direction = reflex ? (right ? GD.frontR : GD.frontL) : (right ? GD.right : GD.left);
        MakeJumping(player.InView(right ? toRight : toLeft), direction, end);
    }

    private static (Anim Right, Anim Left) ReflexClips(Approach shot) => shot.Height < 1
        ? (Anim.k_top_cel_sag_yer, Anim.k_top_cel_sol_yer)
        : (Anim.k_top_cel_sag_hav, Anim.k_top_cel_sol_hav);

    private static (Anim Right, Anim Left) DiveClips(Approach shot) => (shot.Gap, shot.Height) switch
    {
        ( < 1.25f, < 1) => (Anim.k_ziplama_sag_2_1, Anim.k_ziplama_sol_2_1),
        ( < 1.25f, < 1.75f) => (Anim.k_ziplama_sag_2_2, Anim.k_ziplama_sol_2_2),
        ( < 1.25f, _) => (Anim.k_ziplama_sag_2_3, Anim.k_ziplama_sol_2_3),
        (_, < 1) => (Anim.k_ziplama_sag_3_1, Anim.k_ziplama_sol_3_1),
        (_, < 1.75f) => (Anim.k_ziplama_sag_3_2, Anim.k_ziplama_sol_3_2),
        _ => (Anim.k_ziplama_sag_3_3, Anim.k_ziplama_sol_3_3),
    };

    /// <summary>Where and how high the ball will pass the keeper, and how far from him that is.</summary>
    private readonly record struct Approach(Vector2 Point, float Height, float Gap, bool IsHard);
}
