namespace Touchline;

/// <summary>A table that ships with the game cannot be played. The message is one sentence for the player.</summary>
public sealed class DamagedTableException(string message) : Exception(message);
