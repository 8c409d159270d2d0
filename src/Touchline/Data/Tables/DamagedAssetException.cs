namespace Touchline;

/// <summary>A file that ships with the game cannot be used. The message is one sentence for the player.</summary>
public sealed class DamagedAssetException(string message) : Exception(message);
