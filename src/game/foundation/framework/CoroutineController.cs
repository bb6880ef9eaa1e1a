namespace Cordon.Game;

/// <summary>Runs the routines of plain classes, and those that must outlive their panel.</summary>
public sealed class CoroutineController : DDOLSingleton<CoroutineController>;
