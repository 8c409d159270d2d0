/*
 * Runs a ClipPlayer inside a small hosted scene and reads its pose in two ways. The point follows
 * the current clip directly through a JointDriver, while the BlendedPose is what gets drawn and
 * may lag behind it. Both clips encode themselves in their pose: x is the time and y is 0 for
 * "once" and 1 for "loop". The test framework builds a new instance for each test, so no playing
 * state carries over.
 */
namespace Touchline.Tests;

public sealed class ClipPlayerTests : IDisposable
{
    private static readonly Skeleton OneBone = new([new Joint(-1, Vector3.Zero)], 1);

    private readonly ClipPlayer _player = new();
    private readonly Node _point;
    private readonly BlendedPose _drawn;
    private readonly HeadlessHost _host;

    public ClipPlayerTests()
    {
        var once = Sliding("once", height: 0, loops: false);
        _player.Add(once);
        _player.Add(Sliding("loop", height: 1, loops: true));
        _point = new Node("point") { Driver = new JointDriver(_player, 0, once) };
        _drawn = new BlendedPose(_player, OneBone, once);
        _host = new HeadlessHost(new SceneGame(() => [new Node("model") { Components = [_player], Children = [_point] }]));
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AClipRunsAtItsSpeedAndHoldsItsLastPose()
    {
        _player.Play("once");
        _player.SetSpeed("once", 2);
        _host.StepSeconds(0.25f);
        // Playing the running clip again must not rewind it: 0.25 s at double speed is still 0.5.
        _player.Play("once");
        Assert.Equal(0.5f, _player.TimeOf("once"), 0.001f);

        _host.StepSeconds(1);
        // The time falls back to 0 at the end although the pose stays at the last frame, x = 1.
        Assert.Equal((false, 0f), (_player.IsPlaying, _player.TimeOf("once")));
        Assert.Equal(1, _point.Position.X, 0.001f);
    }

    [Fact]
    public void AQueuedLoopFollowsAndCountsItsTimeOn()
    {
        _player.Play("once");
        _player.PlayQueued("loop");
        _host.StepSeconds(2.5f);
        // The first clip uses 1 s of the 2.5. The loop's time counts on to 1.5 while its pose
        // wraps round to 0.5.
        Assert.Equal(1.5f, _player.TimeOf("loop"), 0.02f);
        Assert.Equal(0.5f, _point.Position.X, 0.02f);
    }

    [Fact]
    public void FreezingAndStoppingHoldThePose()
    {
        _player.Play("loop");
        _player.Frozen = true;
        // A frozen clip can still be moved by hand, but the half second that follows must not
        // advance it.
        _player.SetTime("loop", 0.25f);
        _host.StepSeconds(0.5f);
        _player.Frozen = false;
        // Stopping a clip that is not the current one leaves the loop running.
        _player.Stop("once");
        Assert.True(_player.IsPlaying);

        _player.Stop();
        _host.StepSeconds(0.5f);
        Assert.Equal(0.25f, _point.Position.X, 0.001f);
        Assert.Equal(0.25f, _drawn[0].Position.X, 0.001f);
    }

    [Fact]
    public void AnUnknownClipEndsTheOneBeforeIt()
    {
        _player.Play("loop");
        // No clip of this name was added, yet the call still stops the loop.
        _player.Play("missing");
        Assert.False(_player.IsPlaying);
    }

    [Fact]
    public void OnlyThePictureBlends()
    {
        _player.Play("once");
        Assert.Equal(0, _drawn[0].Position.Y);
        _player.Play("loop");
        _host.Step(2);
        Assert.Equal(1, _point.Position.Y);
        // Two steps in, the point has already jumped to the new height while the drawn pose is
        // still on its way.
        Assert.InRange(_drawn[0].Position.Y, 0.1f, 0.6f);

        _host.StepSeconds(0.25f);
        Assert.Equal(1, _drawn[0].Position.Y);
    }

    /// <summary>A clip of one second whose x is its time.</summary>
    private static Clip Sliding(string name, float height, bool loops) =>
        new(name, OneBone, 1, (time, joints) => joints[0] = new(new(time, height, 0), Quaternion.Identity)) { Loops = loops };
}
