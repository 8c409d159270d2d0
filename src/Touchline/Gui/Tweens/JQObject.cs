namespace Touchline;

/// <summary>An entry of the tween runner.</summary>
public class JQObject
{
    public bool isActive = true;

    /// <summary>Set when a newer tween of the same kind has taken over the control.</summary>
    public bool isCancel;

    public Control? control;
    public JQEvent? callBack;

    public virtual void Loop(float deltaTime) { }
}

/// <summary>A timer.</summary>
public sealed class Trigger : JQObject
{
    public float time;

    /// <summary>One of an endless chain, such as a spectator's, which nobody should wait for.</summary>
    public bool isAmbient;

    private float _time;

    public override void Loop(float deltaTime)
    {
        _time += deltaTime;
        isActive = _time < time;
    }
}

/// <summary>A fade, move, scale or rotation of one control.</summary>
public sealed class JQControl : JQObject
{
    public const string Fade = "fade", Move = "move", Scale = "scale", Rotate = "rotate";

    /// <summary>A slowing move brakes over this many pixels.</summary>
    private const float BrakingDistance = 50;

    public required string operation;
    public float speed;
    public int direction;
    public float endValue;
    public float currentValue;
    public bool slowing;
    public Vector2 targetPosition;
    public Vector2 currentPosition;

    public override void Loop(float deltaTime)
    {
        var target = control!;
        switch (operation)
        {
            case Fade:
                JQ.SetOpacity(target, Advance(deltaTime), true);
                if (!isActive && endValue == 0)
                    target.Visible = false;
                break;
            case Scale:
                JQ.SetScale(target, Advance(deltaTime));
                break;
            case Rotate:
                currentValue = target.Rotation;
                JQ.SetRotate(target, Advance(deltaTime));
                break;
            case Move:
                target.Position = Travel(deltaTime);
                break;
        }
    }

    private float Advance(float deltaTime)
    {
        currentValue += speed * deltaTime * direction;
        isActive = direction > 0 ? currentValue < endValue : currentValue > endValue;
        return isActive ? currentValue : endValue;
    }

    private Vector2 Travel(float deltaTime)
    {
        var rest = targetPosition - currentPosition;
        float distance = rest.Length();
        float step = deltaTime * (slowing ? MathF.Min(speed, MathF.Max(1, speed * distance / BrakingDistance)) : speed);
        isActive = distance > step;
        return currentPosition = isActive ? currentPosition + rest / distance * step : targetPosition;
    }
}
