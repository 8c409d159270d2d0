/*
 * Picks the clip for a player who is not in a pose or ball action, from his speed, his view and
 * whether he has the ball. RunTick calls AnimateRun, which hands over to one of four methods; off
 * the ball they also weigh the angle between body and movement. In the 2D dribble a change of clip
 * waits until a foot meets the ball, and the transition fields carry that wait from tick to tick.
 * BallControlLoop clears them through BeginTransition when a control succeeds.
 */
namespace Touchline;

// Choosing the clip of a player who runs or dribbles, and pacing it to his speed.
public abstract partial class PlayerController
{
    private const float RunningSpeed = 3.5f;
    private const float IdleDelay = 0.5f;
    private const float DribbleStopSpeed2D = 0.5f;
    private const float FastDribbleSpeed2D = 4.5f;
    private const float DragBackPace = 1.4f;

    /// <summary>The clip of a player who stands.</summary>
    public Anim idleAnim;

    /// <summary>
    /// _isTransition means that a change of clip is waiting for a touch. _isTransitionBegin means
    /// that a dribbling clip has started since BeginTransition, so a different one has to wait.
    /// </summary>
    private bool _isTransition;
    private bool _isTransitionBegin;
    private Anim _sourceAnim;
    private Anim _destinationAnim;

    /// <summary>Notes on the present dribble, which starts afresh with every control.</summary>
    public bool softTrace { get; private set; }

    /// <inheritdoc cref="softTrace"/>
    public Anim lastDribbleAnim { get; private set; }

    /// <summary>
    /// Near 0 when he runs the way he faces and large when he backs away; the side-step limits
    /// divide this range.
    /// </summary>
    private float AngleOffRun => Geom.DirectionsAngle(_bodyDirection, _moveDirection);

    private bool IsSteppingLeft => Geom.GetTurnDirection(_bodyDirection, _moveDirection) > 0;

    /// <summary>A clip plays at its natural pace up to the speed that it was made for, and faster above that.</summary>
    public float GetWalkAnimSpeed(Anim anim) => anim switch
    {
        >= Anim.adimla and <= Anim.adimla_sol_yan => PaceAbove(3),
        (>= Anim.yurume and <= Anim.yurume_sol_yan_eyik) or Anim.top_sur_yavas or Anim.top_sur_sag_yan or Anim.top_sur_sol_yan
            or Anim.d2_yurume or Anim.d2_yurume_eyik => PaceAbove(2.5f),
        Anim.kosu or Anim.kosu_eyik or Anim.topa_yon_ver_sag or Anim.topa_yon_ver_sol or Anim.top_sur_hizli
            or (>= Anim.d2_yurume_sag_yan and <= Anim.d2_yurume_sol_yan_eyik) => PaceAbove(3.75f),
        Anim.topla_don_sag or Anim.topla_don_sol or Anim.top_sur => PaceAbove(3.5f),
        Anim.top_sur_geri => DragBackPace,
        _ => 1,
    };

    public void AnimatedWalking()
    {
        if (_deltaVel >= StandingSpeed)
        {
            // Only the forward gait has a separate running clip, taken from RunningSpeed up.
            // Sideways and backward he keeps one clip whatever his speed.
            PlayAtRunPace(AngleOffRun switch
            {
                < SideStepFrom => _deltaVel < RunningSpeed ? Anim.yurume : Anim.kosu,
                < SideStepTo => IsSteppingLeft ? Anim.yurume_sol_yan : Anim.yurume_sag_yan,
                _ => Anim.yurume_geri,
            });
        }
        else if (!IsPlaying(lastAnim) || GetAnimTime(lastAnim) > IdleDelay)
        {
            // Reached once the last clip has ended or has run past IdleDelay, so a clip that has
            // just started is not cut off by a brief halt.
            PlayAnim(idleAnim, 1);
        }
    }

    public void D2_AnimatedWalking()
    {
        // There is no idle clip here: at a standstill whatever plays is left as it is.
        if (_deltaVel == 0)
            return;
        // Backward movement, from SideStepTo up, falls outside this band and shares the forward
        // clip.
        bool isSideStep = AngleOffRun is >= SideStepFrom and < SideStepTo;
        PlayAtRunPace(!isSideStep ? Anim.d2_yurume : IsSteppingLeft ? Anim.d2_yurume_sol_yan : Anim.d2_yurume_sag_yan);
    }

    public void AnimatedDribbling()
    {
        if (_deltaVel >= StandingSpeed)
            PlayAtRunPace(Anim.top_sur_hizli);
        else
            PlayOnce(Anim.top_sur_geri);
    }

    public void D2_AnimatedDribbling()
    {
        if (_deltaVel < DribbleStopSpeed2D)
            PlayOnce(Anim.d2_top_sur_geri);
        else if (_isTransition)
            TransitionLoop();
        else
            PlayAnimTransition(_deltaVel < FastDribbleSpeed2D ? Anim.d2_top_sur : Anim.d2_top_sur_hizli);
        // Applied to lastAnim rather than to the clip wanted, because a waiting transition may
        // still show the old one. It replaces the speed of 1 that the branches above pass.
        SetAnimSpeed(lastAnim, GetWalkAnimSpeed(lastAnim));
    }

    public void BeginDribbling() => (softTrace, lastDribbleAnim) = (false, Anim.none);

    /// <summary>Forgets any dribbling clip, so that the next one starts at once.</summary>
    public void BeginTransition() => (_isTransition, _isTransitionBegin) = (false, false);

    /// <summary>Changes to another dribbling clip at the next touch of the ball, so that the ball does not jump.</summary>
    public void PlayAnimTransition(Anim destination)
    {
        // For example, he dribbles with d2_top_sur at speed 4 and reaches 4.6, above the limit of
        // 4.5: d2_top_sur_hizli becomes the destination, and d2_top_sur goes on until a foot is
        // within reach of the ball.
        if (_isTransitionBegin && destination != lastAnim)
        {
            (_sourceAnim, _destinationAnim, _isTransition) = (lastAnim, destination, true);
            // Checked at once, so a foot that is already at the ball makes the change in this same
            // tick.
            TransitionLoop();
            return;
        }
        _isTransitionBegin = true;
        PlayAnim(destination, 1);
    }

    public void TransitionLoop()
    {
        if (!isBallDribbling)
        {
            // Without the ball there is no touch to wait for, so the change is dropped and no clip
            // is started.
            _isTransition = false;
        }
        else if (IsBallTouchLimb(rFoot) || IsBallTouchLimb(lFoot))
        {
            _isTransition = false;
            PlayAnim(_destinationAnim, 1);
        }
        else
        {
            // Restarts the old clip if it ends before the touch comes; while it runs, this only
            // sets its speed.
            PlayAnim(_sourceAnim, 1);
        }
    }

    private void AnimateRun(bool dribbling)
    {
        if (Game.is3D && dribbling)
            AnimatedDribbling();
        else if (Game.is3D)
            AnimatedWalking();
        else if (dribbling)
            D2_AnimatedDribbling();
        else
            D2_AnimatedWalking();
    }

    /// <summary>
    /// The result is at least 1. With a natural speed of 3.75, moving at 3 gives 3.75 / 3.75 = 1,
    /// and moving at 5 gives about 1.33.
    /// </summary>
    private float PaceAbove(float naturalSpeed) => MathF.Max(_deltaVel, naturalSpeed) / naturalSpeed;

    private void PlayAtRunPace(Anim anim) => PlayAnim(anim, GetWalkAnimSpeed(anim));

    private void PlayOnce(Anim anim)
    {
        // Compares lastAnim without asking whether it still plays, so a finished clip is not
        // started again until another has been played in between.
        if (lastAnim != anim)
            PlayAnim(anim, 1);
    }
}
