namespace Cordon.Game;

/// <summary>How strong the device is. The numbers are saved, and are the engine's quality levels.</summary>
public enum QualityLevel
{
    None,
    Low,
    Middle,
    High,
}
