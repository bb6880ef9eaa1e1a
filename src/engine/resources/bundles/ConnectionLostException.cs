namespace Cordon.Engine;

/// <summary>A server stopped answering, or hung up before it had sent everything.</summary>
public sealed class ConnectionLostException(Exception cause) : IOException("The connection was lost.", cause);
