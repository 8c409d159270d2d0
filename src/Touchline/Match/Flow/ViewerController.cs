/*
 * Chooses what the crowd's voice plays. Each call of Loop either gasps at a dangerous shot or,
 * once the voice has fallen silent, restarts the looping background. The goal, winner and reaction
 * methods interrupt whatever is playing, and Loop brings the background back after them.
 */
namespace Touchline;

/// <summary>The sound of the crowd. It shares one voice with the referee's whistle, so each sound cuts off the last.</summary>
public sealed class ViewerController : Component
{
    private const float SecondsBetweenGasps = 15;
    private const float DangerousSpeed = 15, DangerousHeight = 4, DangerousDistance = 8;

    public required Sound background;
    public required Sound homeGoal;
    public required Sound awayGoal;

    /// <summary>The gasp at a dangerous shot.</summary>
    public required Sound effectiveShot;

    public required Sound reaction;
    public required Sound winner;
    public BaseBall ball = null!;

    private Voice _voice = null!;
    /// <summary>
    /// Starts at 0, so the first gasp needs Clock.Now to be above 15.
    /// </summary>
    private float _lastPlayTime1;

    /// <summary>
    /// The owner is read while nobody holds the ball, so ball.owner must outlast the shot.
    /// </summary>
    private bool IsDangerousShot =>
        ball.shotInf.shotType == ShotType.goalShot
        && ball.isUnowned
        && ball.speed > DangerousSpeed
        && ball.height < DangerousHeight
        && ball.Distance(ball.owner.rivalZone.goalCentre) < DangerousDistance;

    public void Loop()
    {
        if (Clock.Now - _lastPlayTime1 > SecondsBetweenGasps && IsDangerousShot)
        {
            _lastPlayTime1 = Clock.Now;
            _voice.Play(effectiveShot);
        }
        else if (!_voice.IsPlaying)
        {
            _voice.Play(background, loop: true);
        }
    }

    /// <summary>
    /// The clip is compared too, because the voice may be busy with another sound.
    /// </summary>
    public bool isPlaying(Sound clip) => _voice.Sound == clip && _voice.IsPlaying;

    public void StopSounds() => _voice.Stop();

    public void PlayHomeGoalSound() => _voice.Play(homeGoal);

    public void PlayAwayGoalSound() => _voice.Play(awayGoal);

    public void PlayWinnerSound() => _voice.Play(winner);

    public void PlayReactionSound() => _voice.Play(reaction);

    protected override void Wake() => _voice = Owner.Get<Voice>();
}
