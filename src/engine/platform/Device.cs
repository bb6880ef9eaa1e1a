using System.Globalization;
using System.Runtime.InteropServices;

namespace Cordon.Engine;

/// <summary>Facts about the machine and the installation. The host sets those that only it can know.</summary>
public static class Device
{
    /// <summary>Assumed where the system does not tell: every desktop processor of the last decade reaches it.</summary>
    const int TypicalMegahertz = 2500;

    static Device() => GameLoop.Resetting += () => (IsEditor, Locale, DataFolder) = (false, "en", null);

    public static string DefaultDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Cordon");

    /// <summary>Where saves and private files go; null in a run that keeps nothing.</summary>
    public static string? DataFolder { get; set; }

    /// <summary>The files shipped with the game.</summary>
    public static string GameFolder => AppContext.BaseDirectory;

    /// <summary>Chooses the development branches of the game. Off when shipped.</summary>
    public static bool IsEditor { get; set; }

    /// <summary>A language tag such as "en", "zh-TW" or "zh_Hans".</summary>
    public static string Locale { get; set; } = "en";

    public static bool SpeaksChinese => Locale.StartsWith("zh", StringComparison.OrdinalIgnoreCase);

    public static string GraphicsName { get; set; } = "none";

    public static string Model => RuntimeInformation.OSDescription;

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public static int ProcessorCount => Environment.ProcessorCount;

    public static int ProcessorMegahertz { get; } = ReadMegahertz() ?? TypicalMegahertz;

    static int? ReadMegahertz()
    {
        if (OperatingSystem.IsWindows())
            return Microsoft.Win32.Registry.GetValue(@"HKEY_LOCAL_MACHINE\HARDWARE\DESCRIPTION\System\CentralProcessor\0",
                "~MHz", null) as int?;

        // The top speed where there is one: an idle processor runs at a fraction of it.
        if (FirstNumber("/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq", "") is { } kilohertz)
            return kilohertz / 1000;
        return FirstNumber("/proc/cpuinfo", "cpu MHz");
    }

    static int? FirstNumber(string path, string label)
    {
        var line = File.Exists(path) ? File.ReadLines(path).FirstOrDefault(line => line.StartsWith(label, StringComparison.Ordinal)) : null;
        return double.TryParse(line?.Split(':')[^1], CultureInfo.InvariantCulture, out var number) && number > 0 ? (int)number : null;
    }
}
