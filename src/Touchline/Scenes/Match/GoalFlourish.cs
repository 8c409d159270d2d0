namespace Touchline;

/// <summary>Opens the goal band, swells its word and closes it again, each time the band comes on.</summary>
public sealed class GoalFlourish : Component, IGuiPass
{
    private const float OpenSeconds = 0.2f, PopSeconds = 0.45f, ClosesAt = 2.8f;
    private const float SwellPerSecond = 0.05f;

    private float _seconds;

    public void GuiPass()
    {
        _seconds = OwnControl.Visible ? _seconds + Clock.Delta : 0;
        if (!OwnControl.Visible)
            return;
        float open = MathF.Min(_seconds, ClosesAt + OpenSeconds - _seconds) / OpenSeconds;
        OwnControl.Scale = new Vector2(1, Math.Clamp(open, 0.01f, 1));
        OwnControl.Child("word").Scale = new Vector2(Overshoot(MathF.Min(_seconds / PopSeconds, 1)) + SwellPerSecond * _seconds);
    }

    /// <summary>From 0 to 1, going a little too far on the way.</summary>
    private static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (3 * (t - 1) + 2);
}
