/*
 * Stretches the bar along the bottom edge of the screen and closes EventMenu when it starts.
 */
namespace Touchline;

/// <summary>The bottom bar of a match.</summary>
public sealed class OyunAltMenu : BaseGUIMenu
{
    public static OyunAltMenu current = null!;

    protected override void OnAwake() => (current, control.Anchors) = (this, Anchors.Left | Anchors.Bottom | Anchors.Right);

    protected override void OnStart() => EventMenu.current.Close();
}
