namespace Cordon.Game;

// Fetching the downloadable bundles, and telling the player how it goes.
public sealed partial class GameManager
{
    /// <summary>The saved key that holds the version of the last bundle set to have arrived completely.</summary>
    public const string VersionKey = "Version";

    // Short of 1, which closes the progress pop-up, until the last bundle has been checked.
    const float MostUnfinishedProgress = 0.99f;

    public bool isLoadingAssetBundle;
    public float loadingAssetProcess;

    /// <summary>Whether the bundles can be used now. If not, this starts their download, and the caller should go no further.</summary>
    public bool RequireBundles()
    {
        if (AssetBundleManager.IsComplete)
            return true;

        StartLoadGameAssetBundle();
        return false;
    }

    /// <summary><see cref="RequireBundles"/>, if the gun's model lies in one.</summary>
    public bool RequireBundlesForGun(int gunId) => !ResourceConfigScript.IsInBundle(gunId) || RequireBundles();

    /// <summary><see cref="RequireBundles"/>, if the level's scenery or one of the hero's guns lies in one.</summary>
    public bool RequireBundlesForBattle(int levelId)
    {
        var data = DataManager.Instance;
        bool isBuiltIn = LevelManager.instance.levelInfors[levelId].isDoNotNeedDonLoad
            && !data._savePlayers[data.curPlayerI].gunId.Any(ResourceConfigScript.IsInBundle);
        return isBuiltIn || RequireBundles();
    }

    public void CheckIsNeedLoadAsset()
    {
        AssetBundleManager.InitAssetbundleInfo(VersionManager.DownLoadXML<AssetbundleConfig>(VersionManager.ListPath));
        if (KeyValueStore.GetInt(VersionKey, 0) > 0)
            LoadGameAssetBundle();
    }

    public void StartLoadGameAssetBundle()
    {
        if (!Downloads.CanReach(VersionManager.GetUrl()))
        {
            CatchDownloadError("Network-Error");
            return;
        }

        if (!isLoadingAssetBundle)
            LoadGameAssetBundle();
        if (!isLoadingAssetBundle)
            return;

        DataManager.Instance.SendMessageType = DataManager.MessageState.Download;
        UIManager.mInstance.OpenUI(EnumUIType.PanelSendMessage);
    }

    public void LoadGameAssetBundle()
    {
        if (AssetBundleManager.AssetbundleConfigs is not { } list)
        {
            CatchDownloadError("Download-Error");
            return;
        }

        isLoadingAssetBundle = true;
        loadingAssetProcess = 0;
        foreach (var entry in list.infos)
            AssetBundleManager.LoadAssetBundle(entry.BundleName);
    }

    /// <summary>Shows the text of a language key and stops downloading. What has been loaded stays.</summary>
    public void CatchDownloadError(string key)
    {
        DataManager.Instance.SetSendMessage(key, DataManager.MessageState.None, "", "");
        UIManager.mInstance.GetUI<PanelSendMessage>(EnumUIType.PanelSendMessage)?.ShowMess();
        isLoadingAssetBundle = false;
        AssetBundleManager.ClearData();
    }

    void CheckAssetBundleDownloadProcess()
    {
        if (!isLoadingAssetBundle)
            return;

        if (!string.IsNullOrEmpty(AssetBundleManager.downLoadError()))
        {
            CatchDownloadError("Network-Discount");
        }
        else if (AssetBundleManager.IsComplete)
        {
            isLoadingAssetBundle = false;
            loadingAssetProcess = 1;
            KeyValueStore.SetInt(VersionKey, AssetBundleManager.AssetbundleConfigs!.version);
        }
        else
        {
            loadingAssetProcess = Math.Min(AssetBundleManager.GetAssertDownloadProcess(), MostUnfinishedProgress);
        }
    }
}
