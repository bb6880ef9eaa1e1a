namespace Cordon.Engine;

/// <summary>What a finger did in this step. A lost one ends without a click.</summary>
public enum FingerState
{
    Landed,
    Moved,
    Resting,
    Lifted,
    Lost,
}
