using System.IO.Hashing;
using System.Xml;
using System.Xml.Serialization;

namespace Cordon.Content.Boot;

/// <summary>Packs the content that is marked for download into its bundles, and lists them. The build runs this.</summary>
public static class ShippedBundles
{
    /// <summary>Raise it to make players fetch the bundles again. A changed checksum has that effect too.</summary>
    const int Version = 1;

    static readonly (string Name, string SourceFolder)[] Bundles =
    [
        (ResourceConfigScript.GunBundle, ResourceConfigScript.GunBodyFolder + ResourceConfigScript.BundleSources),
        (ResourceConfigScript.SceneBundle, ConstData.SceneModelConfigPath + ResourceConfigScript.BundleSources),
    ];

    /// <summary>Writes the bundles and their list beside the program.</summary>
    public static void Pack()
    {
        GameContent.Install();
        var list = new AssetbundleConfig { version = Version, infos = [.. Bundles.AsParallel().AsOrdered().Select(Pack)] };
        using var file = XmlWriter.Create(VersionManager.ListPath, new() { Indent = true });
        new XmlSerializer(typeof(AssetbundleConfig)).Serialize(file, list);
    }

    internal static void Install() =>
        ModelFormat.Describe((Surface surface) => surface.curSurfaceType, kind => new Surface { curSurfaceType = kind });

    static AssetbundleInfos Pack((string Name, string SourceFolder) bundle)
    {
        var sources = Assets.Paths.Where(path => path.StartsWith(bundle.SourceFolder, StringComparison.Ordinal));
        byte[] archive = Bundle.Pack(sources.Select(Assets.Require<Template>));
        WholeFile.Write(VersionManager.ShippedAddress + bundle.Name, archive);
        return new()
        {
            BundleName = bundle.Name,
            CRC = Crc32.HashToUInt32(archive),
            hash = Convert.ToHexStringLower(XxHash128.Hash(archive)),
        };
    }
}
