namespace Touchline.Platform;

/// <summary>One mouse button or finger from its press to its release. It stays with the controls on which it began.</summary>
internal sealed class Press
{
    /// <summary>How far a press must travel before it scrolls a list and is no longer a click.</summary>
    private const float ScrollThreshold = 10;

    private readonly List<Control> _chain = [];
    private readonly MouseButton _button;
    private readonly Control? _clickTarget;
    private readonly ScrollView? _scroller;
    private Vector2 _anchor;
    private bool _isScrolling;

    public Press(Control hit, MouseButton button, Vector2 position)
    {
        (_button, _anchor, _clickTarget) = (button, position, HitTest.ClickTarget(hit));
        for (var control = hit; control is not null; control = control.ParentControl)
        {
            if (button == MouseButton.Left || control.AllButtons)
                _chain.Add(control);
        }
        if (_clickTarget is not null && _chain.Contains(_clickTarget))
            _clickTarget.IsPressed = true;
        Tell(PointerAction.Down, position);
        if (!_chain.Exists(control => control.TakesDrags))
            _scroller = _chain.OfType<ScrollView>().FirstOrDefault(view => view.MaxScroll > 0);
    }

    public void MoveTo(Vector2 position)
    {
        Tell(PointerAction.Drag, position);
        if (_scroller is null || (!_isScrolling && MathF.Abs(position.Y - _anchor.Y) < ScrollThreshold))
            return;
        _scroller.Scroll += _anchor.Y - position.Y;
        (_anchor, _isScrolling) = (position, true);
        _clickTarget?.IsPressed = false;
    }

    /// <summary>Ends the press, and gives the control that it clicked, if any.</summary>
    public Control? Release(Vector2 position)
    {
        bool isClick = _clickTarget is { IsPressed: true, IsEnabledInTree: true }
            && HitTest.At(position) is { } hit && hit.IsInside(_clickTarget);
        _clickTarget?.IsPressed = false;
        Tell(PointerAction.Up, position);
        return isClick ? _clickTarget.OrNull() : null;
    }

    private void Tell(PointerAction action, Vector2 position)
    {
        foreach (var control in _chain)
            ControlInput.Deliver(control, action, _button, position);
    }
}
