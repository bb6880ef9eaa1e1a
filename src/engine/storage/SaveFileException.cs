namespace Cordon.Engine;

/// <summary>The saves cannot be opened or written. The message is a whole sentence, meant for the player.</summary>
public sealed class SaveFileException(string message, Exception cause) : Exception(message, cause);
