namespace Touchline;

/// <summary>Blinks: plays the clip "idle" of its own object every two or three seconds.</summary>
public sealed class EyeController : Component, IUpdate
{
    private const float ShortestGap = 2;

    private float _animTime;

    public void Update()
    {
        if (Clock.Now <= _animTime)
            return;
        Owner.Get<ClipPlayer>().Play("idle");
        _animTime = Clock.Now + ShortestGap + Dice.Decor.Range(1, 15) / 10f;
    }
}
