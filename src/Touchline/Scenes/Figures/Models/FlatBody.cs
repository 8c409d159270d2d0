namespace Touchline;

/// <summary>
/// Draws the body of the 2D view larger than life and pressed flat. That view leaves the running clip on when a player
/// stops, so the stride of a figure that goes nowhere is drawn in under his plate.
/// </summary>
public sealed class FlatBody(Figure figure) : ISkinPose
{
    public static readonly Vector3 Scale = new(1.75f, 0.07f, 1.75f);

    /// <summary>Set back a little, which leaves room for the ball at his feet.</summary>
    public static readonly Vector3 Offset = new(0, 0, -0.34f);

    private const float StandingStride = 0.35f, ChangePerFrame = 0.08f;

    private Vector3 _drawnAt;
    private long _drawnFrame;
    private float _stride = 1;

    public int WriteBones(Span<Matrix4x4> bones)
    {
        var (position, clips) = (figure.Node.Position, figure.Clips);
        bool standing = position == _drawnAt && clips is { Frozen: false, Posed.Loops: true };
        float change = (Clock.Frame - _drawnFrame) * ChangePerFrame;
        _stride = Math.Clamp(standing ? _stride - change : _stride + change, StandingStride, 1);
        (_drawnAt, _drawnFrame) = (position, Clock.Frame);

        int count = figure.Drawn.WriteBones(bones);
        var scale = Matrix4x4.CreateScale(Scale with { Z = Scale.Z * _stride }) with { Translation = Offset };
        foreach (ref var bone in bones[..count])
            bone *= scale;
        return count;
    }
}
