namespace Cordon.Game;

/// <summary>The static tables cannot be used. The message says where the mistake is.</summary>
public sealed class TableException(string message) : Exception(message);
