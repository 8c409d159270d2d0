namespace Touchline;

// What the desktop test mode keeps between frames.
public static partial class Gui
{
    /// <summary>The player who was picked with the mouse last.</summary>
    public static BasePlayer? pickedPlayer;

    public static Label? infoText;
}
