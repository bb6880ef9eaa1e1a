namespace Cordon.Game;

/// <summary>One bundle on its way.</summary>
sealed class AssetBundleDownloadOperation(string assetBundleName, string url, BundleDownload download) : IDisposable
{
    public string assetBundleName { get; } = assetBundleName;

    public LoadedAssetBundle? assetBundle { get; private set; }

    public string? error { get; private set; }

    public bool IsDone { get; private set; }

    public string GetSourceURL() => url;

    public float DownloadProcess() => Math.Max(download.Progress, 0);

    /// <summary>What has gone wrong with the download while it is still running.</summary>
    public string? GetError() => download.Interruption;

    /// <summary>Looks at the download; false once it has ended.</summary>
    public bool Update()
    {
        if (!IsDone && download.IsDone)
            FinishDownload();
        return !IsDone;
    }

    public void Dispose() => download.Dispose();

    void FinishDownload()
    {
        IsDone = true;
        if (download.Bundle is { } bundle)
            assetBundle = new(bundle);
        else
            error = download.Error ?? $"{assetBundleName} is not a valid asset bundle.";
        Dispose();
    }
}
