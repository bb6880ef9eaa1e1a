/*
 * Fetches bundles in the background and holds the results in static tables. LoadAssetBundle starts
 * a download for a bundle and for its listed dependencies, OnUpdate polls the running ones, and
 * each that ends moves to the loaded table or to the error table, from which GetLoadedAssetBundle
 * answers. InitAssetbundleInfo has to supply the list first, and the component has to be updating,
 * since nothing else takes a download off the running list.
 */
namespace Cordon.Game;

/// <summary>Downloads the listed bundles and keeps them. Its state is static; the one component polls the downloads.</summary>
public sealed class AssetBundleManager : Component
{
    static readonly Dictionary<string, LoadedAssetBundle> m_LoadedAssetBundles = [];
    /// <summary>
    /// Final failures by bundle name. An entry stays until ClearData, and GetLoadedAssetBundle
    /// looks here before it looks at the loaded bundles, so clear the errors before trying again.
    /// </summary>
    static readonly Dictionary<string, string> m_DownloadingErrors = [];
    static readonly List<AssetBundleDownloadOperation> m_InProgressOperations = [];
    static readonly Dictionary<string, string[]> m_Dependencies = [];
    /// <summary>
    /// The summed fractions of the running downloads, worked out afresh in each update. With 10
    /// bundles listed, 3 loaded and two running at 0.5, the total share is (3 + 1) / 10 = 0.4.
    /// </summary>
    static float downloadProcess;
    /// <summary>
    /// The first interruption met among the running downloads in the latest update. It goes back to
    /// null once they recover, unlike the final failures in m_DownloadingErrors.
    /// </summary>
    static string? loadError;

    /// <summary>
    /// Static state outlives the component, so a reset has to empty it by hand. ClearData keeps the
    /// bundles that have arrived, hence the separate Clear.
    /// </summary>
    static AssetBundleManager() => GameLoop.Resetting += () =>
    {
        ClearData();
        m_LoadedAssetBundles.Clear();
        AssetbundleConfigs = null;
    };

    public static AssetbundleConfig? AssetbundleConfigs { get; private set; }

    /// <summary>Every listed bundle has arrived and passed its check.</summary>
    public static bool IsComplete => AssetbundleConfigs?.infos.TrueForAll(entry => IsAssetBundleDownloaded(entry.BundleName)) == true;

    /// <summary>
    /// With null, IsComplete is false and LoadAssetBundle only logs; with an empty list, IsComplete
    /// is true at once.
    /// </summary>
    public static void InitAssetbundleInfo(AssetbundleConfig? config) => AssetbundleConfigs = config;

    public static bool IsAssetBundleDownloaded(string assetBundleName) => m_LoadedAssetBundles.ContainsKey(assetBundleName);

    public static string GetLocalResourceVersion() => "1";

    /// <summary>
    /// A name that is not on the list gives 0, which turns the check off.
    /// </summary>
    public static uint GetCRC(string assetBundleName) => Entry(assetBundleName)?.CRC ?? 0;

    public static string? GetHash(string assetBundleName) => Entry(assetBundleName)?.hash;

    public static string[] GetAllDependencies(string assetBundleName) => [.. Entry(assetBundleName)?.DependenceBundles ?? []];

    public static string? downLoadError() => loadError;

    /// <summary>The share of the list that has arrived, earlier attempts included.</summary>
    public static float GetAssertDownloadProcess() =>
        (m_LoadedAssetBundles.Count + downloadProcess) / Math.Max(AssetbundleConfigs?.infos.Count ?? 0, 1);

    /// <summary>Asks for a bundle and for those that it depends on.</summary>
    public static void LoadAssetBundle(string assetBundleName)
    {
        if (AssetbundleConfigs is not { } list)
        {
            Log.Info("Please initialize AssetbundleConfigs");
            return;
        }

        if (!StartDownload(assetBundleName, list.version))
            return;

        foreach (string dependency in m_Dependencies[assetBundleName] = GetAllDependencies(assetBundleName))
            StartDownload(dependency, list.version);
    }

    /// <summary>The bundle, once it and all that it depends on have arrived.</summary>
    public static LoadedAssetBundle? GetLoadedAssetBundle(string assetBundleName, out string? error)
    {
        // The bundle itself is checked first, then its dependencies. Null with an error text means
        // that one of them failed; null without one means that something has not arrived yet or
        // was not asked for.
        foreach (string name in m_Dependencies.GetValueOrDefault(assetBundleName, []).Prepend(assetBundleName))
        {
            if (m_DownloadingErrors.TryGetValue(name, out error) || !IsAssetBundleDownloaded(name))
                return null;
        }

        error = null;
        return m_LoadedAssetBundles[assetBundleName];
    }

    /// <summary>Abandons the running downloads and forgets errors. Bundles that have arrived stay.</summary>
    public static void ClearData()
    {
        // An operation disposes its download only when it finishes, so those still running must be
        // disposed before the list lets go of them.
        m_InProgressOperations.ForEach(operation => operation.Dispose());
        m_InProgressOperations.Clear();
        m_DownloadingErrors.Clear();
        m_Dependencies.Clear();
        (loadError, downloadProcess) = (null, 0);
    }

    protected override void OnUpdate()
    {
        (loadError, downloadProcess) = (null, 0);
        // The index moves on only past an operation that stays. Removing one shifts the next into
        // the same slot.
        for (int i = 0; i < m_InProgressOperations.Count;)
        {
            var operation = m_InProgressOperations[i];
            if (operation.Update())
            {
                downloadProcess += operation.DownloadProcess();
                loadError ??= operation.GetError();
                i++;
            }
            else
            {
                m_InProgressOperations.RemoveAt(i);
                ProcessFinishedOperation(operation);
            }
        }
    }

    static AssetbundleInfos? Entry(string name) => AssetbundleConfigs?.infos.Find(entry => entry.BundleName == name);

    /// <summary>False when the bundle is loaded or on its way already.</summary>
    static bool StartDownload(string name, int version)
    {
        if (m_LoadedAssetBundles.TryGetValue(name, out var loaded))
        {
            // Requests made while the bundle is still downloading are not counted: two requests
            // during the download and one after it give 2, as the count starts at 1 on arrival.
            loaded.m_ReferencedCount++;
            return false;
        }

        if (m_InProgressOperations.Exists(operation => operation.assetBundleName == name))
            return false;

        // A shipped address is built with Path.Combine and can hold backslashes on Windows, so
        // they are turned round to make one form of address.
        string url = (VersionManager.GetUrl() + name).Replace('\\', '/');
        Log.Info(url);
        m_InProgressOperations.Add(new(name, url, new BundleDownload(url, version, GetCRC(name))));
        return true;
    }

    static void ProcessFinishedOperation(AssetBundleDownloadOperation operation)
    {
        string name = operation.assetBundleName;
        if (operation.assetBundle is { } bundle)
        {
            Log.Info($"add{name}:{bundle.m_AssetBundle}");
            m_LoadedAssetBundles[name] = bundle;
            return;
        }

        m_DownloadingErrors[name] = $"Failed downloading bundle {name} from {operation.GetSourceURL()}: {operation.error}";
        Log.Info(m_DownloadingErrors[name]);
        GameManager.instance.CatchDownloadError("Download-Error");
    }
}
