namespace Touchline;

// Recording the figure, and putting its live state aside during a replay or a pause.
public sealed partial class BasePlayer
{
    private bool _isLiveStateSaved;

    public TransformRecorder rec { get; private set; } = null!;

    public TransformKeyFrame OnCreateKey() => new(position, Node.Angles, objHead?.Angles ?? Vector3.Zero, lastAnim, GetAnimTime(lastAnim));

    public void OnPlayKey(TransformKeyFrame key)
    {
        (position, Node.Angles) = (key.position, key.rotation);
        if (key.animTime > 0)
        {
            ReplayAnim(key.anim, key.animTime);
            // In slow motion a clip that ran on by itself would be pulled back by every key.
            HoldClip(key.anim);
        }
        UpdateHeadPosition();
        objHead?.Angles = key.rotation2;
        ShadowLoop();
    }

    /// <summary>Saves the live state and freezes the figure. A state that is already saved is kept.</summary>
    public void OnStartReplay()
    {
        if (_isLiveStateSaved)
            return;
        _isLiveStateSaved = true;
        (rec.oldAnim, rec.oldAnimSpeed, rec.oldAnimTime) = (lastAnim, lastAnimSpeed, GetAnimTime(lastAnim));
        (rec.oldPosition, rec.oldRotation) = (position, Node.Angles);
        HoldClip(lastAnim);
    }

    /// <summary>Puts the figure back. The next tick starts whatever clip it needs.</summary>
    public void OnStopReplay()
    {
        if (!_isLiveStateSaved)
            return;
        _isLiveStateSaved = false;
        (position, Node.Angles) = (rec.oldPosition, rec.oldRotation);
        ReplayAnim(rec.oldAnim, rec.oldAnimTime);
        SetAnimSpeed(rec.oldAnim, rec.oldAnimSpeed);
        StopAnim();
    }

    private void BindRecorder() => rec = new TransformRecorder
    {
        OnPlayKey = OnPlayKey,
        OnCreateKey = OnCreateKey,
        OnStartReplay = OnStartReplay,
        OnStopReplay = OnStopReplay,
    };
}
