namespace Cordon.Game;

// Commands that pass between the HUD and the battle scene. They are reachable only while a battle is loaded.
public sealed partial class GameManager
{
    static GameSceneManager Battle => GameSceneManager.Instance;

    static GamePanel Hud => UIManager.mInstance.uiGamePanel;

    public void SetGunFire() => Battle.SetGunFire();

    public void SetReload() => Battle.SetReload();

    public void SetGunSkill() => Battle.SetGunSkill();

    public bool JudgeSwitchGun() => Battle.curPlayerGun.JugeSwitchGun(false);

    public bool SwitchGun(int gunI) =>
        gunI < ResourceConfigScript.Instance().GunObjects.Length && JudgeSwitchGun() && Battle.SwitchGun(gunI, false, true);

    public void DoArmOperation(ArmState armState) => Battle.DoArmOperation(armState);

    public void SetPlayerRun(float runCd) => Battle.curMoveController.SetPlayerRunCd(true, runCd);

    public void SetPlayerDrinkWine(float tm) => Battle.curMoveController.SetPlayerDrinkWine(tm);

    /// <summary>Opens the scope with the given field of view, or closes it when it is open.</summary>
    public void OpenGunMagnification(int MagnificationPer)
    {
        bool isOpen = Battle.curMoveController.isAiming;
        if (LevelManager.instance.curLevelInfo.curType != ChapterType.狙击关卡)
            Hud.changeGunBtn.Owner.SetActive(isOpen);

        if (isOpen)
        {
            Battle.CloseGunMagnification();
            return;
        }

        Hud.UIObj.SetActive(false);
        Battle.curMoveController.weaponCamera.Enabled = false;
        Hud.sniperPanel.SetActive(true);
        Battle.ChangeGunMagnification(MagnificationPer);
    }

    public void SetCrossChangeScale(bool isChangeBig)
    {
        if (curGameState == GameState.游戏中)
            Hud.SetCrossChangeScale(isChangeBig);
    }

    public void SetCrossChangeColor(bool isRed) => Hud.SetCrossChangeColor(isRed);

    public void SetShowShootEnemyNotEnoughIma(bool isShow) => Hud.SetShowShootEnemyNotEnoughIma(isShow);

    /// <summary>Does nothing: the referee ends a battle.</summary>
    public void SetGameWin()
    {
    }
}
