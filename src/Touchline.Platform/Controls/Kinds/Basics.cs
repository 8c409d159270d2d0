namespace Touchline.Platform;

public sealed class Label(string name, float x = 0, float y = 0, float width = 0, float height = 0)
    : Control(name, x, y, width, height);

public sealed class Picture(string name, float x = 0, float y = 0, float width = 0, float height = 0)
    : Control(name, x, y, width, height);

/// <summary>Something to press. It may show its own text and picture, or hold labels and pictures.</summary>
public sealed class Button(string name, float x = 0, float y = 0, float width = 0, float height = 0)
    : Container(name, x, y, width, height)
{
    /// <summary>The picture for code to show while the button is not the chosen one of its set.</summary>
    public Texture? NormalImage { get; init; }

    /// <summary>The picture for code to show while the button is the chosen one of its set.</summary>
    public Texture? ActiveImage { get; init; }

    internal override bool TakesClicks => true;
}

/// <summary>A picture that runs through its frames. Without frames it is an ordinary picture.</summary>
public sealed class Sprite(string name, float x = 0, float y = 0, float width = 0, float height = 0)
    : Control(name, x, y, width, height)
{
    private float _frameTime = -1;
    private float _startTime;

    /// <summary>A missing frame is a blank, which makes the sprite blink.</summary>
    public IReadOnlyList<Texture?> Frames { get; init; } = [];

    /// <summary>Seconds for each frame; zero or less holds the first. Setting it starts from the first frame.</summary>
    public float FrameTime
    {
        get => _frameTime;
        set => (_frameTime, _startTime) = (value, Clock.Now);
    }

    public int FrameIndex =>
        _frameTime <= 0 || Frames.Count == 0 ? 0 : (int)((Clock.Now - _startTime) / _frameTime) % Frames.Count;

    public override Texture? Image
    {
        get => Frames.Count > 0 ? Frames[FrameIndex] : base.Image;
        set => base.Image = value;
    }
}
