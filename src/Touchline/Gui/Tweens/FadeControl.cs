/*
 * Each Update moves the opacity by one step until it reaches a bound, then runs the callback. The
 * step ignores elapsed time, so with the default values a fade takes about 50 frames, however long
 * they last.
 */
namespace Touchline;

/// <summary>Fades its own control, and not the children, between two bounds by a fixed step each frame.</summary>
public sealed class FadeControl : Component, IUpdate
{
    public float speed = 0.01f;
    public float minAlpha;
    public float maxAlpha = 0.5f;

    private NotifyEvent? _callBack;
    private int _direction;
    private bool _anime;

    public void In(NotifyEvent? callBack) => Begin(minAlpha, 1, callBack);

    public void Out(NotifyEvent? callBack) => Begin(maxAlpha, -1, callBack);

    public void SetAlpha(float a) => OwnControl.Opacity = a > maxAlpha ? maxAlpha : MathF.Max(a, minAlpha);

    public void Update()
    {
        if (!_anime)
            return;
        float alpha = OwnControl.Opacity + speed * _direction;
        SetAlpha(alpha);
        // Judged on the unclamped value: 0.505 against a maximum of 0.5 ends the fade, while the
        // control shows 0.5.
        _anime = _direction > 0 ? alpha < maxAlpha : alpha > minAlpha;
        if (_anime)
            return;
        _callBack?.Invoke();
        // The callback may have begun a new fade, which sets _anime again and needs the control
        // visible.
        if (!_anime && _direction < 0)
            OwnControl.Visible = false;
    }

    private void Begin(float alpha, int direction, NotifyEvent? callBack)
    {
        SetAlpha(alpha);
        (_anime, _direction, _callBack) = (true, direction, callBack);
        OwnControl.Visible = true;
    }
}
