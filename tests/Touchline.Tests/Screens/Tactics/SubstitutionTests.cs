/*
 * Checks substitutions and swaps made during a match: who comes on and goes off, how the three
 * changes are counted, and whether play, kits and replays follow. A test usually opens the tactics
 * screen, drags players about, continues, and then compares the static Team and its figures with
 * the squad. Refusals are silent, so they are checked by comparing the line-up before and after.
 * PlayWatched often comes last, to see that the match still runs with the changed side.
 */
using Touchline.Lab;

namespace Touchline.Tests;

public sealed class SubstitutionTests : ManagedMatch
{
    [Theory]
    [InlineData(false, 1, EngineMode.d3)]
    [InlineData(false, 2, EngineMode.d2)]
    [InlineData(true, 1, EngineMode.d3)]
    public void ThreeComeOnAndAFourthIsRefused(bool atHalfTime, int period, EngineMode view)
    {
        Begin(StagedMatch.Friendly(view));
        Host.StepUntil(() => Game.system.minute > 3, HalfSeconds);
        // Both the half-time case and the second-half case pass through the break. The latter then
        // starts the new half before changing anyone.
        if (atHalfTime || period == 2)
            PlayToTheBreak();
        if (period == 2)
            Driver.Click("btn next");

        Screen.Open();
        Player[] leaving = [At(TacticPos.GK), At(TacticPos.DL), At(TacticPos.FC), At(TacticPos.DC)];
        // The places are copied before anything changes, because each substitute must take over
        // exactly the place of the man he replaces.
        var (coming, places) = (TacticsScreen.Bench[..4], Array.ConvertAll(leaving, player => player.tactic.coord));
        // The fourth man's change is refused, so he stays on, and his shirt serves as the sample
        // of the outfield kit.
        var kit = Shirt(leaving[3]);
        for (int i = 0; i < 4; i++)
            Screen.Substitute(coming[i], leaving[i]);
        Screen.Continue();

        // Compared as sets, so the order in which they went off does not matter.
        Assert.Equal(leaving[..3].Select(player => player.obj).ToHashSet(), [.. Team.exitPlayers]);
        // No figure was made for the fourth, which shows that he did not come on.
        Assert.Null(coming[3].obj);
        for (int i = 0; i < 3; i++)
        {
            Assert.True(Vector2.Distance(places[i], coming[i].tactic.coord) < 0.01f);
            Assert.True(coming[i].obj!.Distance(places[i]) < 1);
            Assert.Equal(Game.system.minute, coming[i].obj!.stats.inMinute);
            Assert.Equal(Game.system.minute, leaving[i].obj!.stats.outMinute);
        }
        Assert.Same(coming[0].obj, Team.goalkeeper);
        Assert.Equal(kit, Shirt(coming[1]));
        // The first substitute replaced the keeper, so he must not wear the outfield kit.
        Assert.NotEqual(kit, Shirt(coming[0]));
        Assert.True(Driver.SeesText("Oyuncu Değişimi"));

        // At half time nobody plays until the second half has been started.
        if (atHalfTime)
            Driver.Click("btn next");
        PlayWatched(30);
        // The range covers substitutes 1 and 2. The new keeper is left out, as he may have little
        // reason to run.
        Assert.All(coming[1..3], player => Assert.True(player.obj!.analysis.GetRunDistance() > 10));
    }

    [Fact]
    public void OnlyThoseWhoLeaveThePitchUseUpSubstitutions()
    {
        Begin();
        var (keeper, leftBack, forward, centreBack) = (At(TacticPos.GK), At(TacticPos.DL), At(TacticPos.FC), At(TacticPos.DC));
        var bench = TacticsScreen.Bench;
        Screen.Open();
        // The forward goes off and is brought back, then bench 0 replaces the left back and is
        // himself replaced by bench 1. What remains is one man off, the left back, and one on,
        // bench 1, so a single change is counted.
        Screen.Substitute(bench[0], forward);
        Screen.Substitute(forward, bench[0]);
        Screen.Substitute(bench[0], leftBack);
        Screen.Substitute(bench[1], bench[0]);
        Screen.Continue();

        Assert.Equal(1, Taktik.current.playerChangeCount);
        Assert.Equal([leftBack.obj!], Team.exitPlayers);
        Assert.Contains(forward.obj!, Team.friends);
        Assert.Null(bench[0].obj);

        // Two are left. Once both are on the board a third is refused, but either may still be undone before continuing.
        Screen.Open();
        Assert.False(Driver.SeesText("No substitutions are left."));
        Screen.Substitute(bench[2], keeper);
        Screen.Substitute(bench[3], forward);
        Assert.True(Driver.SeesText("No substitutions are left."));
        var before = LineUp();
        Screen.Substitute(bench[4], centreBack);
        Assert.Equal(before, LineUp());
        // Taking the forward's change back frees one place, and the change refused a moment ago
        // must now go through.
        Screen.Substitute(forward, bench[3]);
        Screen.Substitute(bench[4], centreBack);
        Screen.Continue();

        // One change from the first visit and two from the second: the left back, the keeper and
        // the centre back are off.
        Assert.Equal(3, Taktik.current.playerChangeCount);
        Assert.Equal(new[] { leftBack, keeper, centreBack }.Select(player => player.obj!).ToHashSet(), [.. Team.exitPlayers]);
        Assert.Contains(forward.obj!, Team.friends);

        // All three are used: the list no longer even swaps two players on the pitch.
        Screen.Open();
        before = LineUp();
        Screen.Substitute(forward, At(TacticPos.MC));
        Assert.Equal(before, LineUp());
        Screen.Continue();
        PlayWatched(2);
    }

    [Fact]
    public void ASubstituteIsBroughtOnBesideARivalWhoStandsOnHisPlace()
    {
        Begin();
        var (leaving, coming) = (At(TacticPos.MC), TacticsScreen.Bench[0]);
        var place = leaving.tactic.coord;
        var rival = StagedMatch.Stand(Game.rivalTeam.friends[^1], place);
        Screen.Open();
        Screen.Substitute(coming, leaving);
        Screen.Continue();

        // The newcomer must keep clear of the rival and still be within 1 of his place. The rival
        // is not pushed aside to make room.
        Assert.InRange(coming.obj!.Distance(rival), 0.419f, 1);
        Assert.Equal(place, rival.position2d);
    }

    [Fact]
    public void ReplaysShowWhoeverWasOnThePitchAtTheTime()
    {
        Begin();
        // Gives the recorder enough time before the change for the replay that starts two seconds
        // ahead of it.
        Host.StepSeconds(4);
        Screen.Open();
        var (leaving, coming, recorder) = (At(TacticPos.DL), TacticsScreen.Bench[^1], Game.system.recorder);
        Screen.Substitute(coming, leaving);
        Screen.Continue();
        float change = recorder.time;
        Host.StepSeconds(4);

        // Before the change the replay must show the man who left and hide the substitute in the
        // tunnel, and after it the other way round.
        foreach (var (start, seen, unseen) in new[] { (change - 2, leaving, coming), (change + 0.5f, coming, leaving) })
        {
            recorder.StartReplay(start, 1, 0.03f, null);
            Host.Step(10);
            Assert.NotEqual(GameSystem.Tunnel, seen.obj!.position2d);
            Assert.Equal(GameSystem.Tunnel, unseen.obj!.position2d);
            Host.StepUntil(() => !recorder.isReplay);
            // When the replay ends the substitute must be back on the pitch, even if the replay
            // had hidden him.
            Assert.NotEqual(GameSystem.Tunnel, coming.obj!.position2d);
        }
        PlayWatched(1);
    }

    [Theory]
    [InlineData("carrier")]
    [InlineData("receiver")]
    [InlineData("presser")]
    [InlineData("keeper with the ball")]
    public void PlayGoesOnWithoutThePlayerWhoLeft(string role)
    {
        Begin();
        // Finds who has the role at this moment, or null if nobody does. The last case makes the
        // situation itself: it puts the ball in the keeper's hands at each call and so is never
        // null.
        BasePlayer? Holder() => role switch
        {
            "carrier" => Team.friends.Find(player => player.isBallDribbling),
            "receiver" => Game.ball.isUnowned ? Team.friends.Find(player => player == Game.ball.shotInf.targetPlayer) : null,
            "presser" => Team.friends.Find(player => player.isPressPlayer && player == Team.dm.press.activePlayer),
            _ => PutBallInKeepersHands(),
        };
        // The role is asked for after the check that play is running, so the keeper is not handed
        // the ball during a stoppage.
        Host.StepUntil(() => Game.system.isGameContinue && Holder() is not null, HalfSeconds);
        // No time passes between the wait and this second call, so the player is still there.
        var leaving = Holder()!.info;

        Screen.Open();
        Screen.Substitute(TacticsScreen.Bench[0], leaving);
        Screen.Continue();
        var ballAt = Game.ball.position2d;
        PlayWatched(8);
        // A ball that has moved more than 1 shows that play did not stall waiting for the man who
        // left.
        Assert.True(Game.ball.Distance(ballAt) > 1);
    }

    [Fact]
    public void TheKeepersRoleFollowsTheMarkerInGoal()
    {
        Begin();
        PutBallInKeepersHands();
        Screen.Open();
        var (keeper, forward) = (At(TacticPos.GK), At(TacticPos.FC));
        var outfieldKit = Shirt(forward);
        // The forward's point is occupied, so the two change places and he ends up in goal.
        Screen.Move(keeper, forward.GetTacticalPoint()!);
        Screen.Continue();

        Assert.Same(forward.obj, Team.goalkeeper);
        Assert.True(forward.obj!.mAnimation.Has(Anim.k_top_al_1.ClipName()));
        // The kits change over with the role: the former keeper now wears the forward's old one.
        Assert.Equal(outfieldKit, Shirt(keeper));
        Assert.NotEqual(outfieldKit, Shirt(forward));
        // The ball was in the hands of a man who is no longer keeper, so it has to be let go.
        Assert.False(Game.ball.isHandHold);
        Assert.False(Driver.SeesText("Oyuncu Değişimi"));
        PlayWatched(20);
    }

    [Fact]
    public void ThoseWhoMayNotPlayStayOff()
    {
        Begin();
        var (dismissed, replaced, bench) = (At(TacticPos.DL), At(TacticPos.FC), TacticsScreen.Bench);
        (bench[1].data.stats.cardState, bench[2].data.stats.disabilityState) = (4, 1);
        // Bench 1 is kept out by his cards and bench 2 by an injury. Both are set before the
        // screen is opened.
        Screen.Open();
        Screen.Substitute(bench[0], replaced);
        Screen.Continue();
        SendOff(dismissed);

        Screen.Open();
        Assert.Same(dismissed.tacticsHandler!.iconRCard, dismissed.tacticsHandler.stateIcon);
        var before = LineUp();
        // Four who may not come on: one already replaced, one sent off, one banned and one
        // injured.
        foreach (var barred in new[] { replaced, dismissed, bench[1], bench[2] })
            Screen.Substitute(barred, At(TacticPos.DC));
        Screen.Substitute(bench[3], dismissed);
        // Tried in both directions, because neither dragging the dismissed man nor dropping the
        // keeper on his point may put him back in the side.
        Screen.Move(dismissed, At(TacticPos.GK).GetTacticalPoint()!);
        Screen.Move(At(TacticPos.GK), dismissed.GetTacticalPoint()!);
        Driver.Click("btn_kurgu");
        // Bench 3 is fit to play and the change would be allowed, but with this tab open it must
        // be ignored too.
        Screen.Substitute(bench[3], At(TacticPos.DC));

        Assert.Equal(before, LineUp());
        Assert.Equal(1, Taktik.current.playerChangeCount);
        Screen.Continue();
        PlayWatched(5, players: 10);
    }

    [Fact]
    public void NothingOfOneLeagueMatchReachesTheNext()
    {
        // Assigned inside the callback below and used again after it to leave the match and go on
        // to the next.
        Coach coach = null!;
        Begin(host =>
        {
            coach = new Coach(host, playsRealMatches: true);
            coach.Start(Org.englandL, DataManager.CreateTeams(DataManager.CreateOrg(Org.englandL)!.id)[0].ad);
            Settings.control = ControlType.automatic;
            KickOff(host);
        });
        // Both are kept from before the first change, as the second match must start from the same
        // line-up and use the same substitutes.
        var (lineUp, coming) = (LineUp(), TacticsScreen.Bench[^3..]);
        SendOff(At(TacticPos.DC));
        MakeThreeChanges();
        Match.EndPeriod(GameState.FullTime);
        PlayToTheBreak();
        coach.LeaveMatch();
        coach.Next();
        KickOff(Host);

        Assert.Equal(lineUp, LineUp());
        Assert.DoesNotContain(User.players, player => player.tacticsHandler!.isLocked);
        // Each has one match to his name from the first game, but no figure in the new one yet.
        Assert.All(coming, player => Assert.Equal((null, 1), (player.obj, player.data.stats.matchCount)));
        // Three more changes must be possible, so the count of the first match has been cleared.
        MakeThreeChanges();
        PlayWatched(2);

        void KickOff(HeadlessHost host)
        {
            coach.KickOff();
            host.StepUntil(() => Game.startGame);
        }

        void MakeThreeChanges()
        {
            Screen.Open();
            // Pairs the last three on the bench with the last three starters, read from the squad
            // at each call.
            foreach (var (substitute, starter) in coming.Zip(User.acePlayers[^3..]))
                Screen.Substitute(substitute, starter);
            Screen.Continue();
            Assert.All(coming, player => Assert.Contains(player.obj, Team.friends));
        }
    }

    /// <summary>
    /// The texture and colour together tell two kits apart. The player must have a figure on the
    /// pitch.
    /// </summary>
    private static (Texture?, Rgba) Shirt(Player player)
    {
        var cloth = Trans.GetChild(player.obj!, "body")!.Get<MeshRenderer>().Material;
        return (cloth.Texture, cloth.Colour);
    }

    private static BasePlayer PutBallInKeepersHands()
    {
        var keeper = Team.goalkeeper;
        // The ball is freed from its holder first, and the hand is set before ownership changes.
        // The position is set last, so that the ball lies in that hand at once.
        Game.system.DoBallFree();
        keeper.ballControl.handObj = keeper.rHand;
        keeper.cmd.ChangeBallOwner(BallAction.handHold, false, true);
        Game.ball.position = keeper.rHand.Position;
        return keeper;
    }
}
