namespace Touchline;

/// <summary>A confetti cannon. All of them fire when the user's side scores.</summary>
public sealed class ConfettiController(Template burst) : Component
{
    private const float BurstSeconds = 15;

    /// <summary>The cannons of the match scene, in the order they woke.</summary>
    public static List<ConfettiController> confetties = [];

    public static void StartConfetties()
    {
        foreach (var cannon in confetties)
            cannon.StartConfetti();
    }

    public void StartConfetti() => burst.Spawn(Owner).DestroyAfter(BurstSeconds);

    protected override void Wake() => confetties.Add(this);

    protected override void Destroyed() => confetties.Remove(this);
}
