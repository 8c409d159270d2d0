namespace Touchline;

/// <summary>What to do once a wait is over.</summary>
public delegate void NotifyEvent();

/// <summary>What to do once a tween or timer has ended. A timer made without a control hands over null.</summary>
public delegate void JQEvent(Control? control);
