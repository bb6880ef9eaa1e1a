namespace Cordon.Desktop;

/// <summary>There is no display, or it cannot draw the game. The message is a sentence for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
