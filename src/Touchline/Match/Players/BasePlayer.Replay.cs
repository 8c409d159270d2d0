namespace Touchline;

// Recording the figure, and putting its live state aside during a replay or a pause.
public sealed partial class BasePlayer
{
    public TransformRecorder rec { get; private set; } = null!;

    public TransformKeyFrame OnCreateKey() =>
        new(position, Node.Angles, objHead?.Angles ?? Vector3.Zero, lastAnim, GetAnimTime(lastAnim));

    public void OnPlayKey(TransformKeyFrame key)
    {
        (position, Node.Angles) = (key.position, key.rotation);
        if (key.animTime > 0)
            ReplayAnim(key.anim, key.animTime);
        UpdateHeadPosition();
        objHead?.Angles = key.rotation2;
        ShadowLoop();
    }

    /// <summary>Saves the live state and freezes the figure. A state that is already saved is kept.</summary>
    public void OnStartReplay()
    {
        if (mAnimation.Frozen)
            return;
        mAnimation.Frozen = true;
        (rec.oldAnim, rec.oldAnimSpeed, rec.oldAnimTime) = (lastAnim, lastAnimSpeed, GetAnimTime(lastAnim));
        (rec.oldPosition, rec.oldRotation) = (position, Node.Angles);
    }

    /// <summary>Puts the figure back. The next tick starts whatever clip it needs.</summary>
    public void OnStopReplay()
    {
        if (!mAnimation.Frozen)
            return;
        mAnimation.Frozen = false;
        (position, Node.Angles) = (rec.oldPosition, rec.oldRotation);
        ReplayAnim(rec.oldAnim, rec.oldAnimTime);
        SetAnimSpeed(rec.oldAnim, rec.oldAnimSpeed);
        StopAnim();
    }

    private void BindRecorder() => rec = new TransformRecorder
    {
        OnPlayKey = OnPlayKey,
        OnCreateKey = OnCreateKey,
        // A substitute has no part in what happened before he came on.
        OnBeforeFirstKey = () => position2d = GameSystem.Tunnel,
        OnStartReplay = OnStartReplay,
        OnStopReplay = OnStopReplay,
    };
}
