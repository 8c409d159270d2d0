/*
 * Checks a footballer's figure as it is dressed, listed, replaced and rewound by a replay. The
 * kit, goal and figure tests use a quiet TrainingGround, while the replay test needs a whole
 * StagedMatch with a recorder. All of them read the static Game state, so the ground or match has
 * to stay alive until the last assertion.
 */
namespace Touchline.Tests;

public sealed class PlayerTests
{
    public static TheoryData<EngineMode> Views => TrainingGround.Views;

    [Theory, MemberData(nameof(Views))]
    public void TeamMatesAreDressedAlikeAndEverybodyElseDifferently(EngineMode view)
    {
        using var ground = new TrainingGround(view);
        var kits = Game.system.players.Select(player => player.GetMat("uniform")!)
            .GroupBy(shirt => (shirt.Colour, shirt.Texture));
        // The two groups of one are the goalkeepers, the two of ten the outfield sides; sorting
        // the counts makes the order of the groups irrelevant.
        Assert.Equal([1, 1, 10, 10], kits.Select(wearers => wearers.Count()).Order());
        if (Game.is2D)
            Assert.All(Game.system.players, player => Assert.Equal($"{player.info.number}", player.numText!.Text));
        else
            Assert.All(Game.system.players, player => Assert.NotNull(player.objHead!.Get<MeshRenderer>().Material.Texture));
    }

    [Fact]
    public void GoalsAreListedByMinuteWithTheirKind()
    {
        using var ground = new TrainingGround(EngineMode.d2);
        var player = ground.Outfielder;
        Assert.Equal("", player.GetGoals());
        player.stats.goals.AddRange(new PositionInfo { minute = 12 }, new PositionInfo { minute = 67, info = "P" });
        Assert.Equal("12', P 67'", player.GetGoals());
    }

    [Fact]
    public void ASquadMemberHasOneFigureAtATime()
    {
        using var ground = new TrainingGround(EngineMode.d2);
        var (first, member) = (ground.Outfielder, ground.Outfielder.info);
        member.Create(Footballers.Template2D);
        Assert.True(first.IsDestroyed);
        // The member must point at the new figure, which takes over the old one's pSpeed.
        Assert.Equal((member.id, first.pSpeed), (member.obj!.id, member.obj.pSpeed));
        member.Destroy();
        Assert.Null(member.obj);
    }

    [Fact]
    public void APauseInTheMiddleOfAReplayKeepsTheLiveState()
    {
        static Vector3[] State() =>
            [Game.ball.position, Game.ball.mRigidbody.Velocity, .. Game.system.players.Select(p => p.position)];
        using var match = new StagedMatch();
        var recorder = match.System.recorder;
        match.Host.StepSeconds(4);
        // The ball has to be moving, or a velocity lost in the replay would go unnoticed.
        match.Host.StepUntil(() => Game.ball.speed > 5 && match.System.isGameContinue);
        var live = State();

        recorder.StartReplay(recorder.time - 3, 2, 0.025f, null);
        match.Host.StepSeconds(0.5f);
        Assert.NotEqual(live, State());
        // Pause and resume fall inside the replay, so neither may overwrite the live state that
        // StopReplay puts back.
        Game.Pause();
        match.Host.StepSeconds(0.2f);
        Game.Resume();
        recorder.StopReplay();
        Assert.Equal(live, State());
    }
}
