namespace Touchline;

/// <summary>A screen beside the banner that has no behaviour of its own.</summary>
public sealed class EventMenu : BaseGUIMenu
{
    public static EventMenu current = null!;

    protected override void OnAwake() => (current, control.Anchors) = (this, Anchors.Top | Anchors.Left);
}
