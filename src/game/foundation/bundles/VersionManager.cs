using System.Xml;
using System.Xml.Serialization;

namespace Cordon.Game;

/// <summary>Knows where the bundles come from, and reads the XML files that describe them.</summary>
public static class VersionManager
{
    /// <summary>The setting that names another source of bundles: a folder or an http(s) address.</summary>
    public const string AddressVariable = "CORDON_BUNDLE_URL";

    const string path = "Version.xml";

    public static VersionInfo? versionInfo { get; private set; }

    public static string ListPath => Path.Combine(Device.GameFolder, ConstData.AssetbundleConfigPath);

    /// <summary>The bundles that come with the game.</summary>
    public static string ShippedAddress => Path.Combine(Device.GameFolder, "bundles") + "/100060/v2/";

    public static string GetUrl() =>
        Environment.GetEnvironmentVariable(AddressVariable) is { Length: > 0 } address ? address.TrimEnd('/') + "/" : ShippedAddress;

    public static int GetLocalVersion() => 1;

    /// <summary>Waits for the file. One that cannot be fetched or understood is logged and gives null.</summary>
    public static T? DownLoadXML<T>(string url) where T : class
    {
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(Downloads.Read(url)));
            return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
        }
        catch (Exception error) when (error is IOException or InvalidOperationException)
        {
            Log.Info($"download error:{error.Message}");
            return null;
        }
    }

    /// <summary>Whether the server has another version of the bundles than the one downloaded.</summary>
    public static bool isCheckVersion()
    {
        versionInfo = DownLoadXML<VersionInfo>(GetUrl() + path);
        Log.Info($"server version {versionInfo?.version} at {versionInfo?.serverpath}");
        return versionInfo is not null && versionInfo.version != KeyValueStore.GetInt(GameManager.VersionKey, 0);
    }
}
