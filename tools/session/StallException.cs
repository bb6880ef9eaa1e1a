namespace Cordon.Tools;

/// <summary>Something that a player would be waiting for did not happen.</summary>
public sealed class StallException(string message) : Exception(message);
