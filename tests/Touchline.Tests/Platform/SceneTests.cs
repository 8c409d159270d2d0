/*
 * Checks the life of scenes and nodes: loading, waking, destroying, timed calls, faults and the
 * camera's axes. Open starts a headless host, runs frame 1 and clears the record, so a test sees
 * only what happens afterwards. Watcher and Routine write their calls into _calls, whose order is
 * then compared, while Doing runs any action as a component's update.
 */
namespace Touchline.Tests;

public sealed class SceneTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ASceneArrivesAFrameLaterAndAllOfItWakesBeforeAnyOfItStarts()
    {
        using var host = Open(Watched("old"));
        SceneLoader.Register("next", () => [Watched("a"), Watched("b")]);

        SceneLoader.Load("next");
        Assert.Empty(_calls);
        host.Step();

        // The old scene goes first, then each stage runs for both nodes before the next stage
        // begins.
        Assert.Equal(
            ["old destroyed", "a wake", "b wake", "a start", "b start", "a update", "b update", "a after", "b after"], _calls);
    }

    [Fact]
    public void AnAdditiveSceneAndACopyOfATemplateJoinWhatIsThere()
    {
        using var host = Open(new Node("old"));
        SceneLoader.Register("extra", () => [new Node("added")]);

        SceneLoader.LoadAdditive("extra");
        new Template(() => Watched("copy")).Spawn();
        Assert.Equal(["copy wake"], _calls);
        host.Step();

        // The copy comes before the added node, though asked for later: Spawn acts at once, while
        // a loaded scene waits for the step.
        Assert.Equal(["old", "copy", "added"], World.Roots.Select(root => root.Name));
    }

    [Fact]
    public void ADestroyedObjectIsGoneAtOnceAndGetsNoCallOfAnyKind()
    {
        var child = Watched("child");
        var parent = new Node("parent") { Children = [child] };
        // The killer stands before the parent, so in frame 2 it strikes before the child's update.
        // The routine's second part, due in that frame, and the call due in frame 7 must not come
        // either.
        using var host =
            Open(new Node("killer") { Components = [new Doing(() => { if (Clock.Frame == 2) parent.Destroy(); })] }, parent);
        child.Get<Watcher>().After(0.1f, () => _calls.Add("timed"));
        child.Get<Watcher>().Run(Routine());

        host.StepSeconds(2);

        // Only the parent was destroyed, but the child goes with it and is told once.
        Assert.Equal(["begun 1", "child destroyed"], _calls);
        Assert.Null(child.OrNull());
        Assert.Null(World.Find<Node>("child"));
        Assert.Empty(World.All<Watcher>());
    }

    [Fact]
    public void TimedCallsAndRoutinesComeInTheirExactFrame()
    {
        var clockwork = new Doing(() => { });
        using var host = Open(new Node("clock") { Components = [clockwork] });

        clockwork.After(0.25f, () => _calls.Add($"timed {Clock.Frame}"));
        clockwork.Run(Routine());
        host.StepSeconds(2);

        // Both start in frame 1. At 60 frames a second 0.25 s is 15 frames, hence 16; the routine
        // resumes in frame 2 and waits 60 more, hence 62.
        Assert.Equal(["begun 1", "resumed 2", "timed 16", "ended 62"], _calls);
    }

    [Fact]
    public void AnExceptionIsLoggedAndFailsTheRunButTheFrameGoesOn()
    {
        using var host = Open(Watched("b"));
        World.Add(new Node("faulty") { Components = [new Doing(() => throw new InvalidOperationException("broken"))] });

        // Step throws only once the frame is over, which is why "b after" is still in the record.
        Assert.Throws<InvalidOperationException>(() => host.Step());

        Assert.Contains("b after", _calls);
        Assert.Contains(host.LogLines, line => line.Contains("broken") && line.Contains(nameof(Doing.Update)));
    }

    [Fact]
    public void AFaultThatRecursIsLoggedOnceAndADamagedFileEndsTheRun()
    {
        using var host = Open(Watched("b"));
        World.Add(new Node("faulty") { Components = [new Doing(() => throw new InvalidOperationException("broken"))] });
        var other = new Doing(() => throw new InvalidOperationException("also broken"));
        World.Add(new Node("other") { Components = [other] });

        for (int frame = 0; frame < 3; frame++)
            Assert.Throws<InvalidOperationException>(() => host.Step());
        // Two faults over three frames leave two lines, one for each, though every step throws.
        Assert.Equal(2, host.LogLines.Count(line => line.StartsWith("fault: ", StringComparison.Ordinal)));

        World.Add(new Node("damaged") { Components = [new Doing(() => throw new DamagedAssetException("a file is damaged"))] });
        _calls.Clear();
        // Unlike the other faults, a damaged file stops the frame where it stands: no after-update
        // runs, and nothing is logged.
        Assert.Throws<DamagedAssetException>(() => host.Step());
        Assert.DoesNotContain("b after", _calls);
        Assert.DoesNotContain(host.LogLines, line => line.Contains("a file is damaged"));
    }

    [Fact]
    public void TheWorldIsLeftHandedAndPositivePitchLooksDown()
    {
        var camera = new Camera();
        using var host =
            Open(new Node("eye") { LocalPosition = new(0, 10, -10), LocalAngles = new(45, 0, 0), Components = [camera] });

        var (centre, east, north) =
            (camera.WorldToScreen(default), camera.WorldToScreen(Vector3.UnitX), camera.WorldToScreen(Vector3.UnitZ));
        // The ray goes through the column of the east point and the row of the north one.
        var ray = camera.ScreenToRay(new Vector2(east.X, north.Y));

        Assert.True(Vector2.Distance(new(centre.X, centre.Y), App.ScreenSize / 2) < 0.01f);
        Assert.True(east.X > centre.X && north.Y < centre.Y);
        // Looking down at 45 degrees, the eye is 14.14 m from the origin, but 14.85 m deep at z =
        // 1. The same column there lies at x = 14.85 / 14.14 = 1.05, a little beyond 1.
        Assert.True(ray.At(-ray.Origin.Y / ray.Direction.Y) is { X: > 1 and < 1.1f, Z: > 0.99f and < 1.01f });
    }

    /// <summary>
    /// The caller must dispose the host. Clearing after the first step drops the wake, start and
    /// update calls of frame 1.
    /// </summary>
    private HeadlessHost Open(params SceneObject[] roots)
    {
        var host = new HeadlessHost(new SceneGame(() => roots));
        host.Step();
        _calls.Clear();
        return host;
    }

    private Node Watched(string name) => new(name) { Components = [new Watcher(_calls)] };

    /// <summary>
    /// The part before the first pause runs as soon as Run is called, without waiting for a step.
    /// </summary>
    private IEnumerable<Pause> Routine()
    {
        _calls.Add($"begun {Clock.Frame}");
        yield return Pause.OneFrame;
        _calls.Add($"resumed {Clock.Frame}");
        yield return new Pause(1);
        _calls.Add($"ended {Clock.Frame}");
    }

    private sealed class Doing(Action action) : Component, IUpdate
    {
        public void Update() => action();
    }

    private sealed class Watcher(List<string> calls) : Component, IUpdate, IAfterUpdate
    {
        public void Update() => calls.Add($"{Owner} update");

        public void AfterUpdate() => calls.Add($"{Owner} after");

        protected override void Wake() => calls.Add($"{Owner} wake");

        protected override void Start() => calls.Add($"{Owner} start");

        protected override void Destroyed() => calls.Add($"{Owner} destroyed");
    }
}
