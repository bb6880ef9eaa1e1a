/*
 * Pins how a device is sorted into a quality level. The first theory varies the chip's name on an
 * otherwise strong device, and the second gives a chip that decides nothing and varies the model,
 * memory, clock speed and processor count.
 */
namespace Cordon.Tests;

public sealed class DeviceClassTests
{
    /// <summary>
    /// The other figures stay at 4096, 3000 and 8, enough for High in the second theory, so a
    /// Middle or Low here comes from the chip.
    /// </summary>
    [Theory]
    [InlineData("Adreno (TM) 330", QualityLevel.High)]
    [InlineData("Adreno (TM) 320", QualityLevel.Middle)]
    [InlineData("Adreno (TM) 405", QualityLevel.Middle)]
    [InlineData("Adreno", QualityLevel.Low)]
    [InlineData("PowerVR SGX 544MP", QualityLevel.Middle)]
    [InlineData("PowerVR SGX 544 MP2", QualityLevel.Middle)]
    [InlineData("PowerVR SGX 544", QualityLevel.Low)]
    [InlineData("PowerVR Rogue G6200", QualityLevel.High)]
    [InlineData("Imagination GX6250", QualityLevel.Middle)]
    [InlineData("Mali-T628", QualityLevel.High)]
    [InlineData("ARM Mali-T624MP4", QualityLevel.Middle)]
    [InlineData("Mali-450 MP", QualityLevel.Middle)]
    [InlineData("Mali-400 MP", QualityLevel.Low)]
    [InlineData("NVIDIA Tegra 3", QualityLevel.Middle)]
    [InlineData("NVIDIA Tegra", QualityLevel.Middle)]
    [InlineData("NVIDIA Tegra 2", QualityLevel.Low)]
    [InlineData("Vivante GC4000", QualityLevel.Low)]
    [InlineData("", QualityLevel.Low)]
    public void AKnownChipDecides(string chip, QualityLevel expected) =>
        Assert.Equal(expected, new DeviceClassifier(chip, "", 4096, 3000, 8).Classify());

    /// <summary>
    /// The rows sit on the limits: 3072 megabytes, 1843 megahertz and 4 processors give High, while
    /// 3071 megabytes give Middle even with a faster processor. The weakest figure decides, except
    /// in the last row, where the model's name outweighs them.
    /// </summary>
    [Theory]
    [InlineData("", 3072, 1843, 4, QualityLevel.High)]
    [InlineData("", 3071, 3000, 8, QualityLevel.Middle)]
    [InlineData("", 8192, 3000, 2, QualityLevel.Middle)]
    [InlineData("", 8192, 1536, 8, QualityLevel.Low)]
    [InlineData("", 1499, 3000, 8, QualityLevel.Low)]
    [InlineData("Xiaomi MI 3", 512, 800, 1, QualityLevel.High)]
    public void OtherwiseTheRestOfTheDeviceDoes(string model, int megabytes, int megahertz, int processors, QualityLevel expected) =>
        Assert.Equal(expected, new DeviceClassifier("Some chip", model, megabytes, megahertz, processors).Classify());
}
