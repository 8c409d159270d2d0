/*
 * Stages dead-ball situations in a simulated match and checks who restarts play, from where, and
 * how the other players line up. A test builds a Drill, brings about a stoppage with a foul, a
 * ball over a line, a goal or the end of a period, and steps the simulation with Until or Restart
 * before it reads the state of players and ball. The tests that need a braced free-kick wall start
 * from StandByTheWall, which pins everyone else, and some of them then call KickFreeKick, which
 * relies on the ball still having the taker as its owner. Distances are in metres, and Drill.At
 * counts from the goal line under attack.
 */
using static Touchline.Tests.StagedMatch;

namespace Touchline.Tests;

public sealed class SetPieceTests
{
    [Theory, MemberData(nameof(Drill.BothEndsAndViews), MemberType = typeof(Drill))]
    public void AGoalKickACornerAndAThrowInAreTakenFromTheirSpotsIntoTheField(int end, EngineMode view)
    {
        // The first two balls both leave a metre behind the goal line, so it is the last touch
        // that separates them: the striker's gives Out, the defender's gives Corner.
        using var drill = new Drill(end, view);
        (BasePlayer LastTouch, Vector2 Exit, GameState State)[] restarts =
        [
            (drill.Striker, drill.At(-1, 12), GameState.Out),
            (drill.Defender, drill.At(-1, -12), GameState.Corner),
            (drill.Defender, drill.At(30, 33.5f), GameState.Tanc),
        ];
        // The three restarts follow one another in the same match, so each has to end with play
        // running before the next ball can go out.
        foreach (var (lastTouch, exit, state) in restarts)
        {
            BallArrives(lastTouch, exit.X, exit.Y);
            Assert.Equal(state, drill.System.state);

            var taker = drill.Restart();

            // The side that did not touch the ball last restarts, and the keeper takes the goal
            // kick but neither of the other two.
            Assert.Same(lastTouch.rivalTeam, taker.team);
            Assert.Equal(state == GameState.Out, taker.isGkPlayer);
            Assert.False(taker.isMainPos(MainPos.F));
            Assert.InRange(Vector2.Distance(drill.Ball.shotInf.shotStart, drill.System.lastEvent.usePoint), 0, 1.5f);
            // A kick that merely starts is not enough: the ball must get more than 3 m away, and
            // play must still be on then, so a restart that goes straight out again fails.
            drill.Until(() => drill.Ball.Distance(drill.Ball.shotInf.shotStart) > 3, 1);
            Assert.True(drill.System.isGameContinue);
        }
    }

    [Theory, MemberData(nameof(Drill.BothEndsAndViews), MemberType = typeof(Drill))]
    public void TheNamedTakerShootsAPenaltyWithTheBoxToHimself(int end, EngineMode view)
    {
        using var drill = new Drill(end, view);
        var named = drill.Attack.mGroup.Players[0];
        drill.Until(() => Clock.Now > 16 && drill.System.isGameContinue, 45);
        // Place returns the player it moved, so this line both names him as penalty taker and puts
        // him 25 m out, away from the spot he has to walk to.
        drill.Attack.tactics.penaltyUser = Place(named, drill.At(25, 12)).info;
        // Nine metres from the goal line and four to the side is inside the penalty area, so the
        // foul gives a penalty, which the checks below expect from 11 m.
        drill.Foul(drill.At(9, 4));

        Assert.Same(named, drill.Restart());
        Assert.Equal(ShotType.goalShot, drill.Ball.shotInf.shotType);
        Assert.InRange(Vector2.Distance(drill.Ball.shotInf.shotStart, drill.At(11)), 0, 1);
        // The keeper is covered by this check too, since on his line he is 11 m from the spot.
        Assert.DoesNotContain(drill.System.players, other => other != named && other.Distance(drill.At(11)) < 7);
    }

    [Theory, MemberData(nameof(Drill.BothEndsAndViews), MemberType = typeof(Drill))]
    public void NobodyTakesTheBallOffATakerBeforeItHasLeftHisFoot(int end, EngineMode view)
    {
        using var drill = new Drill(end, view);
        drill.Foul(drill.At(45, 10));
        drill.Until(() => drill.System.isGameContinue);
        // The owner at the moment play resumes is the taker, so he has to be read here, before the
        // rival is put beside the ball.
        var taker = drill.Ball.owner;

        // A rival at the ball as play resumes, facing it, as a flagged attacker may be.
        Place(drill.Defender, drill.Ball.position2d + drill.Defence.vector.back * 0.6f);
        // The wait ends on either outcome, a kick or a change of owner, and the two checks below
        // tell them apart: a steal would show another owner, and shotOwner proves that the taker
        // got his kick away.
        drill.Until(() => !drill.Ball.isDribbling || drill.Ball.owner != taker, 2);

        Assert.Same(taker, drill.Ball.owner);
        Assert.Same(taker, drill.Ball.shotInf.shotOwner);
    }

    /// <summary>
    /// The nearer the kick, the bigger the wall: one man at 33 m, two at 26, three at 20 and four
    /// at 17.5. The sign of end switches the goal, so both directions of play are covered.
    /// </summary>
    [Theory]
    [InlineData(-1, 33, 1)]
    [InlineData(1, 26, 2)]
    [InlineData(-1, 20, 3)]
    [InlineData(1, 17.5f, 4)]
    public void TheWallGrowsTowardTheGoalAndStandsUntilTheBallIsOnItsWay(int end, float distance, int size)
    {
        using var drill = new Drill(end);
        drill.Foul(drill.At(distance));
        drill.Restart();

        // The duty is read after the restart, so a wall that dissolved before the kick would be
        // counted as empty.
        var wall = drill.Defence.friends.FindAll(player => player.tactic.sysDuty == SysDutys.makeBaraj);
        Assert.Equal(size, wall.Count);
        // The wall stands 9.5 m nearer the goal than the ball, so for a kick from 20 m its players
        // are 10.5 m from the goal line, give or take 0.3 m.
        Assert.All(wall, player => Assert.Equal(distance - 9.5f, player.goalXDistance, 0.3f));
        // At least one man must cover the straight line from the ball to the goal, whatever the
        // size of the wall.
        Assert.Contains(wall, player => player.Distance(drill.At(distance - 9.5f)) < 0.3f);
        drill.Until(() => wall.TrueForAll(player => player.staticAnim == Anim.none), 3);
    }

    // An attacker stands on a place of the wall before its player gets there.
    [Theory]
    [InlineData(EngineMode.d3)]
    [InlineData(EngineMode.d2)]
    public void AWallPlayerWhosePlaceIsTakenStandsInTheWallBesideWhoeverIsOnIt(EngineMode view)
    {
        using var drill = new Drill(view: view);
        drill.Foul(drill.At(20));
        drill.Until(() => drill.Defence.friends.Exists(player => player.tactic.sysDuty == SysDutys.makeBaraj), 5);
        var placed = drill.Defence.friends.Find(player => player.tactic.sysDuty == SysDutys.makeBaraj)!;
        // The squatter must be an outfield player with no duty who does not have the ball, or
        // moving him would disturb the kick itself.
        var squatter = drill.Attack.friends.Find(
            player => !player.isGkPlayer && player != drill.Ball.owner && player.tactic.sysDuty == SysDutys.none)!;
        Stand(squatter, placed.tactic.dutyPoint);

        bool InWall() => placed.staticAnim is Anim.poz_baraj_1 or Anim.poz_baraj_2 or Anim.d2_poz_baraj_1 or Anim.d2_poz_baraj_2;
        // Resumed play ends the wait as well, so a player who never braces is reported below with
        // his distance from his place.
        drill.Until(() => InWall() || drill.System.isGameContinue, 10);

        Assert.True(InWall(), $"He is {placed.Distance(placed.tactic.dutyPoint)} m from his place.");
        // The lower bound is the same 0.419 m that the kick-off test demands between players, and
        // the upper one keeps him beside the squatter instead of somewhere further off.
        Assert.InRange(placed.Distance(squatter), 0.419f, 0.65f);
    }

    [Theory]
    [InlineData(EngineMode.d3)]
    [InlineData(EngineMode.d2)]
    public void AWallThatTheNextStoppageOvertakesDoesNotStandFrozen(EngineMode view)
    {
        using var drill = new Drill(view: view);
        drill.Foul(drill.At(20));
        drill.Until(() => drill.System.isGameContinue);
        // The wall is picked by its held pose and not by its duty, because the pose is what must
        // be gone after the stoppage.
        var wall = drill.Defence.friends.FindAll(player => player.staticAnim != Anim.none);
        // Assert.All passes on an empty list, so without this check the test could succeed with no
        // wall at all.
        Assert.NotEmpty(wall);

        // The period ends as soon as play has resumed, while the wall still holds its pose, so the
        // stoppage has to release it.
        drill.EndPeriod(GameState.HalfTime);

        Assert.All(wall, player => Assert.Equal(Anim.none, player.staticAnim));
    }

    /// <summary>
    /// The last column is the time in seconds from the kick to the break-up. The text of the first
    /// column steers the test as well: long selects the far, fast kick, taken adds a second touch,
    /// and the ending taker chooses who makes it.
    /// </summary>
    public static TheoryData<string, EngineMode, float> WallEnds => new()
    {
        // A short free kick that nobody touches again: the wall stands for three seconds of play, no longer.
        { "short, left alone", EngineMode.d3, 3 },
        { "short, left alone", EngineMode.d2, 3 },
        // The man it was played to, or the taker himself, touches it again.
        { "short, taken by a team-mate", EngineMode.d3, 1 },
        { "short, taken by the taker", EngineMode.d2, 1 },
        // A long one breaks the wall once it has gone 9 m, at 20 m/s in under half a second.
        { "long", EngineMode.d3, 0.45f },
    };

    [Theory, MemberData(nameof(WallEnds))]
    public void TheWallBreaksUpWhenTheBallHasGoneNineMetresOrBeenTouchedAgainOrPlayHasRunThreeSeconds(
        string kick, EngineMode view, float breaksAt)
    {
        using var drill = new Drill(view: view);
        var (taker, wall) = StandByTheWall(drill);
        var mate = drill.Midfielder;
        bool isLong = kick == "long";
        // The ball is played across the pitch, not at the wall, so that its distance, a new touch
        // or the time breaks the wall and not a hit.
        KickFreeKick(drill, drill.Ball.position2d + drill.Defence.vector.left * (isLong ? 30 : 4), isLong ? 20 : 4);
        float kickedAt = Clock.Now;

        // The two waits bracket the break-up. With a value of 3 the wall must still have its duty
        // just after 2.8 seconds and have lost it just after 3.1.
        drill.Until(() => Clock.Now > kickedAt + breaksAt - 0.2f, 5);
        Assert.All(wall, player => Assert.Equal(SysDutys.makeBaraj, player.tactic.sysDuty));
        // The second touch comes only after the wall was seen standing, about 0.8 seconds after
        // the kick, so for a value of 1 the wall has roughly 0.3 seconds to react.
        if (kick.Contains("taken", StringComparison.Ordinal))
        {
            var toucher = kick.EndsWith("taker", StringComparison.Ordinal) ? taker : mate;
            Stand(drill.GiveBall(toucher, drill.Ball.position2d), drill.Ball.position2d);
        }
        drill.Until(() => Clock.Now > kickedAt + breaksAt + 0.1f, 5);

        Assert.All(wall, player =>
        {
            Assert.Equal(SysDutys.none, player.tactic.sysDuty);
            Assert.Equal(Anim.none, player.staticAnim);
        });
    }

    [Theory]
    [InlineData(EngineMode.d3)]
    [InlineData(EngineMode.d2)]
    public void AWallPlayerChoosesHisPoseOnceAndHoldsItUntilTheKick(EngineMode view)
    {
        using var drill = new Drill(view: view);
        var (_, wall) = StandByTheWall(drill);
        var poses = wall.ConvertAll(player => player.staticAnim);

        // Eight seconds is a long hold that still ends before the ten after which a free kick is
        // set rolling without its taker.
        drill.Until(() => Clock.Frame > drill.System.lastEvent.realTime + Clock.FramesIn(8), 9);

        // If play had already resumed, a changed pose would prove nothing, so the stoppage must
        // still be on.
        Assert.Equal(GameState.Freekick, drill.System.state);
        Assert.All(wall, player => Assert.Equal(SysDutys.makeBaraj, player.tactic.sysDuty));
        // Both fields are compared: staticAnim is the pose being held, and lastAnim would give
        // away another animation played in between and left there.
        Assert.Equal(poses, wall.ConvertAll(player => player.staticAnim));
        Assert.Equal(poses, wall.ConvertAll(player => player.lastAnim));
    }

    [Theory]
    [InlineData(EngineMode.d3)]
    [InlineData(EngineMode.d2)]
    public void AWallPlayerJumpsAtAFreeKickThatComesAtHisHead(EngineMode view)
    {
        using var drill = new Drill(view: view);
        var (_, wall) = StandByTheWall(drill);
        var jumper = wall[^1];
        // Doubling the vector from ball to player puts the target as far behind him as he is in
        // front of the ball, so the line of the kick runs through him.
        var beyond = drill.Ball.position2d + (jumper.position2d - drill.Ball.position2d) * 2;
        KickFreeKick(drill, beyond, 18, 20);

        var jump = view == EngineMode.d3 ? Anim.ziplama : Anim.d2_ziplama;
        bool hasJumped = false;
        // The match is stepped one frame at a time, for one second at most, because a later
        // animation may replace the jump in lastAnim before a longer wait would look.
        for (int tick = 0; tick < Clock.FramesPerSecond && !hasJumped; tick++)
        {
            drill.Host.Step();
            hasJumped = jumper.lastAnim == jump;
        }

        Assert.True(hasJumped);
    }

    [Fact]
    public void AWallPlayerWhosePlaceABodyOverlapsBracesBesideItNotInIt()
    {
        using var drill = new Drill();
        drill.Foul(drill.At(20));
        // One step after the foul is enough for the wall duties and their places to be handed out.
        drill.Host.Step();
        var player = drill.Defence.friends.Find(player => player.tactic.sysDuty == SysDutys.makeBaraj)!;
        var (place, across) = (player.tactic.dutyPoint, drill.Defence.vector.left);
        var mate = drill.Defence.friends.Find(mate => mate.tactic.sysDuty == SysDutys.none && !mate.isGkPlayer)!;
        // The team-mate stands 0.3 m to one side of the place and the player starts 0.2 m to the
        // other, so they are 0.5 m apart. Going on to the exact place would leave only 0.3 m,
        // below the 0.419 m demanded at the end.
        var passer = Stand(mate, place + across * 0.3f);
        Place(player, place - across * 0.2f);

        drill.Until(() => IsWallPose(player.lastAnim), 1);

        Assert.InRange(player.Distance(passer), 0.419f, 0.6f);
    }

    /// <summary>
    /// A free kick 20 m out, for which the wall has braced. Nobody else moves of his own accord: the taker holds the ball on
    /// the spot until the test kicks it.
    /// </summary>
    private static (BasePlayer Taker, List<BasePlayer> Wall) StandByTheWall(Drill drill)
    {
        drill.Foul(drill.At(20));
        // The taker is held half a metre behind the ball, so he keeps it without starting his
        // kick.
        var taker = Stand(drill.Ball.owner, drill.Ball.position2d + drill.Attack.vector.back * 0.5f);
        drill.Ball.UpdatePosition(Geom.V2ToV3(drill.System.lastEvent.usePoint, drill.Ball.minHeight));
        drill.Host.Step();
        var wall = drill.Defence.friends.FindAll(player => player.tactic.sysDuty == SysDutys.makeBaraj);
        // The count matches the wall expected for 20 m, so a change to the wall sizes shows up
        // here first.
        Assert.Equal(3, wall.Count);
        drill.Until(() => wall.TrueForAll(player => IsWallPose(player.lastAnim)), 8);
        // The others are pinned only once the wall has braced, and each where he happens to be.
        // The wall players are left out because the tests watch how they move.
        foreach (var player in drill.System.players.Where(player => !wall.Contains(player)))
            Stand(player, player.position2d);
        return (taker, wall);
    }

    /// <summary>Plays resume with a kick from the restart point, as the taker's would.</summary>
    private static void KickFreeKick(Drill drill, Vector2 target, float speed, float angle = 0)
    {
        // The steps depend on their order: the ball is freed, the shot is described with the taker
        // as its owner and last toucher, play is resumed, and only then is the ball struck. There
        // is no target player, so the pass is meant for nobody.
        drill.System.DoBallFree();
        drill.Ball.owner.ballControl.isShotOk = true;
        var shot = drill.Ball.shotInf;
        (shot.shotOwner, shot.lastTouch, shot.targetPlayer) = (drill.Ball.owner, drill.Ball.owner, null);
        shot.shotType = shot.lastShotType = ShotType.normalPass;
        drill.System.GameContinue();
        drill.Ball.Shot(speed, angle, target, false);
    }

    private static bool IsWallPose(Anim anim) =>
        anim is Anim.poz_baraj_1 or Anim.poz_baraj_2 or Anim.d2_poz_baraj_1 or Anim.d2_poz_baraj_2;

    [Fact]
    public void AFreeKickWhoseTakerNeverComesIsSetRollingAfterTenSeconds()
    {
        using var drill = new Drill();
        drill.Foul(drill.At(60));
        // The taker is made to wait far longer than ten seconds, so the kick cannot be his own
        // doing.
        drill.Ball.owner.Wait(60, null);

        drill.Until(() => drill.System.isGameContinue);

        // The extra frame shows a strict comparison: at exactly ten seconds nothing happens yet,
        // and the next frame sets the ball rolling.
        Assert.Equal(Clock.FramesIn(10) + 1, Clock.Frame - drill.System.lastEvent.realTime);
        Assert.Equal(5, drill.Ball.shotInf.shotSpeed);
    }

    [Fact]
    public void TheKeeperDoesNotLeaveHisGoalToComeForAThrowIn()
    {
        using var drill = new Drill();
        var exit = drill.At(8, 33.5f);
        BallArrives(drill.Striker, exit.X, exit.Y);

        drill.Restart();

        // Y runs across the pitch, so the keeper must stay within 5 m of the middle of his goal
        // while the ball is out at 33.5 m.
        Assert.InRange(MathF.Abs(drill.Keeper.position2d.Y), 0, 5);
    }

    // Every place of the line-up is taken by a rival who stands there, the taker's too, and two players of the centre circle
    // share a place, so that one of them steps back onto a rival as well.
    [Fact]
    public void APlayerLinedUpForAKickOffIsPutBesideWhoeverStandsOnHisPlace()
    {
        using var drill = new Drill();
        var (side, rivals) = (drill.Defence, drill.Attack.friends);
        var central = side.friends.FindAll(player => player.tactic.position is TacticPos.DMC or TacticPos.MC or TacticPos.FC);
        var (first, second) = (central[0], central[1]);
        // Giving two central players one coordinate forces MakeCentre to separate them, which the
        // 1.5 m check below confirms.
        second.tactic.SetCoord(first.tactic.coord);
        side.dm.MakeCentre(useCentre: true, applyCoord: true);
        var places = side.friends.ConvertAll(player => player.tactic.goPoint);
        Assert.Equal(1.5f, Vector2.Distance(first.tactic.goPoint, second.tactic.goPoint), 0.01f);
        // The first line-up only reveals the places. With rivals standing on them, the second call
        // has to find room for every player of the side.
        for (int i = 0; i < places.Count; i++)
            StagedMatch.Stand(rivals[i], places[i]);

        side.dm.MakeCentre(useCentre: true, applyCoord: true);

        Assert.All(side.friends, player =>
            Assert.All(drill.System.players.Where(other => other != player), other => Assert.True(
                player.Distance(other) > 0.419f, $"{player.info.name} is {player.Distance(other)} m from {other.info.name}")));
    }

    [Fact]
    public void AtTheKickOffAllButTheTakerStandApartInTheirOwnHalf()
    {
        using var drill = new Drill();
        // The side that concedes kicks off, so a goal for the attack makes the taker a defender.
        Score(drill.Attack);
        drill.Until(() => drill.System.state == GameState.Centre);

        var taker = drill.Ball.owner;
        Assert.Same(drill.Defence, taker.team);
        Assert.All(drill.System.players.Where(player => player != taker), player =>
        {
            Assert.InRange(player.goalXDistance, 0, 55);
            // Team-mates must be at least a metre apart, a wider gap than the 0.419 m asked when
            // rivals block the places.
            Assert.DoesNotContain(player.team.friends, mate => mate != player && mate.Distance(player) < 1);
        });
        Assert.Same(taker, drill.Restart());
    }
}
