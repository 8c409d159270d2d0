/*
 * Start plays the first clip, and each Play then schedules the next.
 */
namespace Touchline;

/// <summary>A spectator who plays one of his clips every few seconds.</summary>
public sealed class AudienceController : BaseObject
{
    private const int ShortestRest = 20, LongestRest = 59;
    private const float SecondsATick = 0.1f;

    public void Play()
    {
        // Returning before the next trigger is set ends the chain.
        if (IsDestroyed)
            return;
        var clips = Owner.Get<ClipPlayer>();
        clips.Play("anim_" + Dice.Decor.Range(1, clips.ClipCount + 1));
        // 20 to 59 ticks give 2 to 5.9 seconds.
        JQ.Trigger(Dice.Decor.Range(ShortestRest, LongestRest + 1) * SecondsATick, _ => Play(), isAmbient: true);
    }

    protected override void Start() => Play();
}
