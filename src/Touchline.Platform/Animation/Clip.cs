namespace Touchline.Platform;

/// <summary>Writes the placement in the model of every joint at a time of a clip.</summary>
public delegate void Motion(float time, Span<Placement> joints);

/// <summary>A named movement of a skeleton. Its frames are worked out once, when one is first asked for.</summary>
public sealed class Clip(string name, Skeleton skeleton, float length, Motion motion)
{
    private const int FramesPerSecond = 120;

    private readonly int _steps = Math.Max(1, (int)MathF.Ceiling(length * FramesPerSecond));
    private readonly int _jointCount = skeleton.Joints.Length;
    private Placement[]? _frames;

    public string Name { get; } = name;

    /// <summary>In seconds, at speed 1.</summary>
    public float Length { get; } = length;

    public bool Loops { get; init; }

    /// <summary>How many seconds the picture takes to change over to this clip.</summary>
    public float FadeIn { get; init; } = 0.2f;

    /// <summary>
    /// A joint's placement in the model. A time beyond the end wraps round in a loop, and otherwise is the end.
    /// </summary>
    public Placement Sample(int joint, float time)
    {
        var frames = _frames ??= Bake();
        float share = time / Length;
        float step = (Loops ? share - MathF.Floor(share) : Math.Clamp(share, 0, 1)) * _steps;
        int frame = Math.Min((int)step, _steps - 1);
        int index = joint * (_steps + 1) + frame;
        return Placement.Lerp(frames[index], frames[index + 1], step - frame);
    }

    private Placement[] Bake()
    {
        var frames = new Placement[(_steps + 1) * _jointCount];
        var pose = new Placement[_jointCount];
        for (int frame = 0; frame <= _steps; frame++)
        {
            motion(Length * frame / _steps, pose);
            for (int joint = 0; joint < _jointCount; joint++)
                frames[joint * (_steps + 1) + frame] = pose[joint];
        }
        return frames;
    }
}

/// <summary>The clips of one resource folder.</summary>
public sealed record ClipSet(IReadOnlyList<Clip> Clips);
