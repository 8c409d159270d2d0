/*
 * Runs cloth and particles in a headless host, frame by frame, to check their shape, lifetime and
 * use of random numbers.
 */
namespace Touchline.Tests;

public sealed class EffectsTests
{
    /// <summary>
    /// At 0.5 m a frame the ball moves further than its own width of 0.4 m, so a contact missed
    /// between frames would show here.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(-1, 0.5f)]
    [InlineData(1, 0.02f)]
    public void ClothBulgesAwayFromABallAndIsRestoredBySwitchingItOff(int direction, float metresAFrame)
    {
        var cloth = new Cloth([new ClothPanel(new(0, 2, -2), new(0, 0, 4), new(0, -2, 0))], textureMetres: 1);
        var ball = new Node("ball") { Components = [new ClothPusher(0.2f)] };
        using var host = new HeadlessHost(new SceneGame(() => [new Node("net") { Components = [cloth] }, ball]));

        for (float x = -3; x <= 0.1f; x += metresAFrame)
        {
            ball.Position = new Vector3(direction * x, 1, 0);
            host.Step();
        }
        host.Step(2);
        Assert.InRange(cloth.Mesh.Vertices.Max(vertex => direction * vertex.Position.X), 0.2f, 1);

        // No step comes between switching and checking, so the cloth must be flat again at once.
        cloth.Enabled = false;
        cloth.Enabled = true;
        Assert.All(cloth.Mesh.Vertices, vertex => Assert.Equal(0, vertex.Position.X));
    }

    [Fact]
    public void ParticlesOutliveTheEmitterAndLeaveTheDiceOfPlayAlone()
    {
        var emitter =
            new ParticleEmitter(new ParticleStyle { Rate = 120, Duration = 0.5f, Lifetime = 1, Size = 1 }) { PlayOnWake = true };
        using var host = new HeadlessHost(new SceneGame(() => [new Node("burst") { Components = [emitter] }]), seed: 5);

        // 120 a second for 0.5 s makes about 60, and the oldest is still younger than its lifetime
        // of 1 s. The last would be gone by 1.5 s, before the second check at 1.75 s.
        host.StepSeconds(0.75f);
        Assert.False(emitter.IsPlaying);
        Assert.InRange(emitter.Particles.Count, 58, 62);

        host.StepSeconds(1);
        Assert.Empty(emitter.Particles);
        // The next number of play equals the first from a fresh seed of 5 only if the particles
        // drew none.
        Assert.Equal(new Dice(5).Range(0, int.MaxValue), Dice.Play.Range(0, int.MaxValue));
    }
}
