namespace Cordon.Game;

/// <summary>The list of downloadable bundles, as "AssetbundleConfig.xml" holds it.</summary>
public sealed class AssetbundleConfig
{
    public string url = "";
    public List<AssetbundleInfos> infos = [];

    /// <summary>Of the whole set. Cached bundles of another version are fetched again.</summary>
    public int version;
}

/// <summary>One bundle of the list.</summary>
public sealed class AssetbundleInfos
{
    public string BundleName = "";
    public List<string> DependenceBundles = [];

    /// <summary>0 means that the bundle is not checked.</summary>
    public uint CRC;
    public string hash = "";
}

/// <summary>The server's "Version.xml".</summary>
public sealed class VersionInfo
{
    public int version;
    public string serverpath = "";
}
