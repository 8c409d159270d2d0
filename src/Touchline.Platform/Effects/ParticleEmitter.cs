namespace Touchline.Platform;

/// <summary>Throws particles into the world from its node. Those already thrown live on when it stops.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component, IGuiPass
{
    /// <summary>A node that moves further than this in a frame has been put somewhere else, and leaves no trail.</summary>
    private const float LongestStride = 2;

    private readonly Queue<Particle> _particles = [];
    private float _stopTime = float.NegativeInfinity;
    private float _owed;
    private Vector3? _lastPosition;

    public ParticleStyle Style { get; } = style;

    public bool PlayOnWake { get; init; }

    /// <summary>Tints the particles that are born from now on.</summary>
    public Rgba StartColour { get; set; } = Rgba.White;

    public bool IsPlaying => Clock.Now < _stopTime;

    /// <summary>The living particles, oldest first.</summary>
    public IReadOnlyCollection<Particle> Particles => _particles;

    public void Play()
    {
        if (!IsPlaying)
            (_stopTime, _lastPosition) = (Clock.Now + Style.Duration, null);
    }

    public void Stop() => _stopTime = float.NegativeInfinity;

    // The last phase of the frame, so that the node has already been moved to where it will be drawn.
    void IGuiPass.GuiPass()
    {
        while (_particles.TryPeek(out var oldest) && Clock.Now - oldest.Born > Style.Lifetime)
            _particles.Dequeue();
        if (IsPlaying)
            Emit();
    }

    protected override void Wake()
    {
        if (PlayOnWake)
            Play();
    }

    /// <summary>Spreads this frame's particles along the way that the node came, so that a fast trail has no gaps.</summary>
    private void Emit()
    {
        var (here, forward, dice) = (Node.Position, Node.Forward, Dice.Decor);
        var from = _lastPosition is { } last && Vector3.Distance(last, here) < LongestStride ? last : here;
        _lastPosition = here;
        _owed += Style.Rate * Clock.Delta;
        int count = (int)_owed;
        _owed -= count;
        for (int i = 1; i <= count; i++)
        {
            float along = (float)i / count;
            var scatter = new Vector3(dice.Range(-1f, 1f), dice.Range(-1f, 1f), dice.Range(-1f, 1f)).Unit() * dice.Range(0f, 1f);
            _particles.Enqueue(new Particle(
                Born: Clock.Now - (1 - along) * Clock.Delta,
                Origin: Vector3.Lerp(from, here, along),
                Velocity: forward * Style.Speed * dice.Range(0.4f, 1f) + scatter * Style.Scatter,
                Colour: dice.Pick(Style.Colours) * StartColour,
                Phase: dice.Range(0, MathF.Tau)));
        }
    }
}
