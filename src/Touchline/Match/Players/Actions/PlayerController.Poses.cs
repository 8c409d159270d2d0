namespace Touchline;

/// <summary>How a pose runs: to the end of its clip, holding that end until it is stopped, or over and over.</summary>
public enum AnimMode { once, onceWait, loop }

// Poses: the clips that the commands schedule, such as a celebration, a fall or standing in a wall.
// While one is due, no ball action advances.
public abstract partial class PlayerController
{
    private AnimMode _staticAnimMode;
    private float _staticAnimSpeed;
    private long _staticAnimStartTime;
    private bool _isStaticAnimStart;
    private bool _staticAnimIsMoved;
    private bool _staticAnimIsLooked;

    /// <summary>The pose that is in progress or scheduled.</summary>
    public Anim staticAnim { get; private set; }

    /// <summary>The pose that was begun last, which is remembered after its end.</summary>
    public Anim lastStaticAnim { get; private set; }

    private bool IsPoseDue => staticAnim != Anim.none && Clock.Frame > _staticAnimStartTime;

    /// <summary>Schedules a pose for <paramref name="startTime"/> seconds from now, in which he may still walk or turn.</summary>
    public void BeginStaticAnim(AnimMode mode, Anim anim, bool isMoved, bool isLooked, float animSpeed, float startTime)
    {
        staticAnim = lastStaticAnim = anim;
        (_staticAnimMode, _staticAnimSpeed) = (mode, animSpeed);
        (_staticAnimIsMoved, _staticAnimIsLooked) = (isMoved, isLooked);
        (_isStaticAnimStart, _staticAnimStartTime) = (false, Clock.Frame + Clock.FramesIn(startTime));
    }

    public void EndStaticAnim()
    {
        StopClip(staticAnim);
        staticAnim = Anim.none;
    }

    public void SetStaticAnimMode(AnimMode mode) => _staticAnimMode = mode;

    public void ResetLastStaticAnim() => lastStaticAnim = Anim.none;

    private void PoseTick()
    {
        if (!_isStaticAnimStart || _staticAnimMode == AnimMode.loop)
            PlayAnim(staticAnim, _staticAnimSpeed);
        _isStaticAnimStart = true;
        if (_staticAnimMode == AnimMode.once && !IsPlaying(staticAnim))
            staticAnim = Anim.none;
        if (_staticAnimIsLooked)
            rotate_loop();
        if (_staticAnimIsMoved && goDistance > _minStepDistance)
            move_loop();
        CarryBall();
    }
}
