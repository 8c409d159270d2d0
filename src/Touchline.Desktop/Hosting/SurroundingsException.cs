namespace Touchline.Desktop;

/// <summary>This machine lacks something that the game cannot do without. The message is one sentence for the player.</summary>
public sealed class SurroundingsException(string message) : Exception(message)
{
    internal static SurroundingsException NoDisplay() => new($"{App.Name} needs a display, and none could be opened.");

    internal static SurroundingsException NoOpenGl() =>
        new($"{App.Name} needs OpenGL 3.3, which this machine's graphics driver does not offer.");
}
