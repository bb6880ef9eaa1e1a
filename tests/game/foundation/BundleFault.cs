namespace Cordon.Tests;

/// <summary>What goes wrong when the gun bundle is asked for.</summary>
public enum BundleFault { None, Missing, Altered, CutShort, Drops, Stalls }
