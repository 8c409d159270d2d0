namespace Touchline.Platform;

/// <summary>
/// The pose that is drawn: after a change of clip it eases over from what was last on screen. It does its work when it is
/// drawn, so it costs nothing without a window, and game logic never reads it.
/// </summary>
public sealed class BlendedPose(ClipPlayer player, Skeleton skeleton, Clip rest) : ISkinPose
{
    /// <summary>A pose that was last drawn longer ago than this is not worth blending from.</summary>
    private const int StaleFrames = 20;

    // Relative to the parent, so that limbs keep their length in a blend.
    private readonly Placement[] _from = new Placement[skeleton.BoneCount];
    private readonly Placement[] _shown = new Placement[skeleton.BoneCount];
    private readonly Placement[] _inModel = new Placement[skeleton.BoneCount];
    private long _drawnFrame = -StaleFrames - 1;
    private long _fadeFrame = int.MinValue;
    private int _starts;
    private float _time;

    /// <summary>A bone's placement in the model, as it is drawn now.</summary>
    public Placement this[int bone]
    {
        get
        {
            Refresh();
            return _inModel[bone];
        }
    }

    public int WriteBones(Span<Matrix4x4> bones)
    {
        Refresh();
        for (int bone = 0; bone < _inModel.Length; bone++)
            bones[bone] = Matrix4x4.CreateTranslation(-skeleton.Joints[bone].Rest) * _inModel[bone].Matrix;
        return _inModel.Length;
    }

    private void Refresh()
    {
        if (Clock.Frame == _drawnFrame && player.Starts == _starts && player.PosedTime == _time)
            return;
        if (player.Starts != _starts)
        {
            _shown.CopyTo(_from, 0);
            _fadeFrame = Clock.Frame - _drawnFrame <= StaleFrames ? _drawnFrame : int.MinValue;
        }
        (_drawnFrame, _starts, _time) = (Clock.Frame, player.Starts, player.PosedTime);

        var clip = player.Posed ?? rest;
        float left = 1 - Math.Min((Clock.Frame - _fadeFrame) * Clock.Delta / clip.FadeIn, 1);
        for (int bone = 0; bone < _shown.Length; bone++)
        {
            int parent = skeleton.Joints[bone].Parent;
            var wanted = clip.Sample(bone, _time);
            wanted = parent < 0 ? wanted : clip.Sample(parent, _time).Undo(wanted);
            _shown[bone] = left > 0 ? Placement.Lerp(wanted, _from[bone], left * left) : wanted;
            _inModel[bone] = parent < 0 ? _shown[bone] : _inModel[parent].Apply(_shown[bone]);
        }
    }
}
