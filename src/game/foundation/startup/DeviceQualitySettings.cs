/*
 * Takes the saved rating at start, or asks DeviceClassifier when there is no usable one, and hands
 * the result to OnQualityLevelChange, which saves it and passes it to GameManager, whose instance
 * must be set by then.
 */
namespace Cordon.Game;

/// <summary>Rates the device at the first start, and applies that rating at every start.</summary>
public sealed class DeviceQualitySettings : Component
{
    const string LevelKey = "systemLevel";

    public QualityLevel level;

    public static QualityLevel GetAndroidQualityLevel() =>
        new DeviceClassifier(Device.GraphicsName, Device.Model, Device.MemoryMegabytes, Device.ProcessorMegahertz, Device.ProcessorCount)
            .Classify();

    public static void OnQualityLevelChange(QualityLevel newLevel)
    {
        KeyValueStore.SetInt(LevelKey, (int)newLevel);
        GameManager.instance.SetDeviceLevel(newLevel);
    }

    protected override void OnStart()
    {
        var saved = (QualityLevel)KeyValueStore.GetInt(LevelKey, 0);
        // An absent key reads as 0, which is None, and so fails the range test like any number
        // outside 1 to 3.
        OnQualityLevelChange(saved is >= QualityLevel.Low and <= QualityLevel.High ? saved : GetAndroidQualityLevel());
    }
}
