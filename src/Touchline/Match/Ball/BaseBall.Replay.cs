/*
 * The recorder works through the callbacks set in BindRecorder: OnCreateKey samples the ball,
 * OnPlayKey poses it, and the start and stop handlers bracket a playback. _isLiveStateSaved pairs
 * those two, so a second start cannot overwrite the live state with a replayed pose, and a stop
 * without a start changes nothing.
 */
namespace Touchline;

// Recording the ball, and putting its live state aside during a replay or a pause.
public sealed partial class BaseBall
{
    private bool _isLiveStateSaved;

    public TransformRecorder rec { get; } = new();

    /// <summary>Saves the live state and freezes the ball. A state that is already saved is kept.</summary>
    public void OnStartReplay()
    {
        if (_isLiveStateSaved)
            return;
        _isLiveStateSaved = true;
        (rec.oldPosition, rec.oldRotation) = (position, Node.Angles);
        (rec.oldKinematic, rec.oldVelocity) = (mRigidbody.IsKinematic, mRigidbody.Velocity);
        mRigidbody.IsKinematic = true;
        glowObj.StartColour = Rgba.White;
    }

    public void OnStopReplay()
    {
        if (!_isLiveStateSaved)
            return;
        _isLiveStateSaved = false;
        glowObj.Stop();
        (position, Node.Angles) = (rec.oldPosition, rec.oldRotation);
        mRigidbody.IsKinematic = rec.oldKinematic;
        // Only a ball that physics was moving gets its velocity back; a kinematic one is placed by
        // its carrier.
        if (!rec.oldKinematic)
            mRigidbody.Velocity = rec.oldVelocity;
    }

    private void BindRecorder()
    {
        rec.OnPlayKey = OnPlayKey;
        rec.OnCreateKey = OnCreateKey;
        rec.OnStartReplay = OnStartReplay;
        rec.OnStopReplay = OnStopReplay;
    }

    /// <summary>
    /// A dribbled ball is recorded at its carrier's objBall. The angles come from the skin, because
    /// Rotate turns the skin and not the body.
    /// </summary>
    private TransformKeyFrame OnCreateKey() =>
        new(isDribbling ? owner.objBall.Position : position, skin.Angles, glowObj.Node.Angles, glowObj.IsPlaying);

    private void OnPlayKey(TransformKeyFrame key)
    {
        skin.Position = position = key.position;
        skin.Angles = key.rotation;
        if (key.showEffect)
        {
            glowObj.Play();
            (glowObj.Node.Position, glowObj.Node.Angles) = (key.position, key.rotation2);
        }
        else
        {
            glowObj.Stop();
        }
        MoveShadow();
    }
}
