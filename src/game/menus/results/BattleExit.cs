namespace Cordon.Game;

/// <summary>The one way from a battle back to the menus, shared by the win, defeat and pause screens.</summary>
public static class BattleExit
{
    const string EmptyScene = "Clear";

    /// <summary>
    /// Unloads the battle behind the loading screen, closes <paramref name="panel"/> and then calls <paramref name="arrive"/>.
    /// </summary>
    public static void Leave(EnumUIType panel, Action arrive)
    {
        TimeScale.ReleaseAll();
        GameManager.instance.gamestate = GameState.加载;
        var loading = PanelLoading.Open();
        SoundManager.self.SetPlayBgAC(SoundManager.self.ef_UI);
        ParkPooledObjects();
        CoroutineController.mInstance.StartRoutine(StartGoBackCapter(loading, panel, arrive));
    }

    /// <summary>The page that started the battle is still on top of the stack; it pushes itself again as it opens.</summary>
    public static void ReopenPage() => UIManager.mInstance.OpenUI(UIManager.mInstance.DeletPopUIPanelStack());

    public static void OfferRefreshedClips()
    {
        if (GameManager.instance.RefreshGunClipFlag)
            UIManager.mInstance.OpenUI(EnumUIType.PanelOnlineGunClip);
    }

    public static void ParkPooledObjects()
    {
        ResourcePool.Instance.SetHideAll();
        GameManager.instance.UIPool.SetHideAll();
    }

    public static void ResetReferee()
    {
        LevelManager.instance.LoadData();
        DataManager.Instance.ClearPropNum();
    }

    public static void LogResult(bool isWin) =>
        SDKManager.instance.SetGameOverLog(isWin, DataManager.Instance.ReliveCount, (int)LevelManager.instance.TotalGameTime, 0, 0, 0);

    static IEnumerator<Wait> StartGoBackCapter(PanelLoading loading, EnumUIType panel, Action arrive)
    {
        // Stepped in line, so that the page is there in the very frame in which the loading screen goes.
        // The menus' music was let go in the battle and is made again: the panel stays until it can start from its beginning.
        var load = loading.StartLoadScene(EmptyScene, SoundManager.self.ef_UI);
        while (load.MoveNext())
            yield return load.Current;
        ResetReferee();
        UIManager.mInstance.CloseUI(panel);
        arrive();
    }
}
