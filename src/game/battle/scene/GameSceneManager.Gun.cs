namespace Cordon.Game;

// The HUD's commands to the player's gun, the scope, and the spread of the crosshair.
public sealed partial class GameSceneManager
{
    /// <summary>Seconds of game time for which the pistol skill lends its golden pistol.</summary>
    public const float PistolSkillTime = 13;

    /// <summary>An enemy is under the crosshair.</summary>
    public bool isCheckShootEnemy;
    /// <summary>The enemy under the crosshair is beyond the gun's reach.</summary>
    public bool checkShootEnemyDistanceNotEnough;
    public Vector3 gunShootEnemyPoint;
    public bool isInBulletTime;

    float cameraRotateSensitivity = 1;

    /// <summary>How fast a followed bullet steers. What is set is scaled by the game's look-speed range.</summary>
    public float CameraRotateSensitivity
    {
        get => cameraRotateSensitivity;
        set => cameraRotateSensitivity = GameManager.instance.cameraRotateMaxValue * value;
    }

    public CameraViewChange PlayerView => curMoveController.playerCamera.Owner.Require<CameraViewChange>();

    public void SetGunFire() => curPlayerGun.SetFireBullet();

    public bool SwitchGun(int curGunI, bool isForcibly, bool isrecet) => curPlayerGun.StartSwitch(curGunI, isForcibly, true);

    public void SetReload() => curPlayerGun.RefreshBullet();

    public void DoArmOperation(ArmState state) => curPlayerGun.DoArmOperation(state);

    /// <summary>Uses the skill of the held gun's kind.</summary>
    public void SetGunSkill()
    {
        switch (curPlayerGun.curGunProperty?.curGuntype)
        {
            case GameGunType.散弹枪 or GameGunType.榴弹枪:
                ForceSwitch(SkillGuns.Bomb);
                break;
            case GameGunType.机关枪:
                SoundManager.self.SetEffectAC(SoundManager.self.iceSkillAudioClip);
                ForceSwitch(SkillGuns.Ice);
                break;
            case GameGunType.电枪:
                curPlayerGun.curBulletNum++;
                SetGunFire();
                break;
            case GameGunType.普通手枪:
                StartPistolSkill();
                break;
        }
    }

    public void ChangeGunMagnification(int MagnificationPer)
    {
        PlayerView.ChangeView(MagnificationPer);
        curPlayerGun.ChangeView(curMoveController.playerCamera.FieldOfView > MagnificationPer);
    }

    public void CloseGunMagnification()
    {
        // Every reload asks for this, and must not bring back controls that a camera shot or a defeat has hidden.
        if (!BattleState.Hud.sniperPanel.IsActive)
            return;
        PlayerView.ChangeView(CameraViewChange.NormalFieldOfView);
        curMoveController.weaponCamera.Enabled = true;
        BattleState.Hud.sniperPanel.SetActive(false);
        BattleState.Hud.UIObj.SetActive(true);
        curPlayerGun.ChangeView(false);
    }

    /// <summary>Does nothing: the player's health deals with a death.</summary>
    public void SetPlayerDead()
    {
    }

    public void SetPlayerRevive()
    {
        curPlayerGun.Owner.SetActive(true);
        curPlayerGun.StartSwitch(curPlayerGun.oldGunI, false, true);
        curPlayerGun.SetBulletNum(true, 0);
    }

    /// <summary>Widens the spread while the player walks or fires a burst, narrows it otherwise, and redraws the crosshair.</summary>
    public void CheckGunShootRadiusChange()
    {
        if (curPlayerGun.curGunProperty is not { } gun || !gun.Exists())
            return;

        var game = GameManager.instance;
        var sheet = gun.gunData;
        bool isUnsteady = game.comboAttackCnt > 1 || curMoveController.GetInput() != Vector2.Zero;
        if (isUnsteady ? gun.curShootRadius < sheet.damageMaxRadius : gun.curShootRadius > sheet.damageMinRadius)
        {
            float change = sheet.damageRadiusOffsetSpeed * Clock.Delta * (isUnsteady ? 1 : -1);
            gun.curShootRadius = Math.Clamp(gun.curShootRadius + change, sheet.damageMinRadius, sheet.damageMaxRadius);
        }

        game.SetCrossChangeColor(isCheckShootEnemy);
        game.SetCrossChangeScale(isUnsteady);
        game.SetShowShootEnemyNotEnoughIma(checkShootEnemyDistanceNotEnough);
    }

    void ForceSwitch(int gunId) => curPlayerGun.StartSwitch(gunId, true, true);

    void StartPistolSkill()
    {
        int held = curPlayerGun.curGunI;
        Data.isClick = false;
        if (held is 0 or 1)
            ForceSwitch(SkillGuns.FirstPistol + held);

        MyTool.SetCoroutine(this, () => EndPistolSkill(held), PistolSkillTime, false);
    }

    void EndPistolSkill(int heldBefore)
    {
        curPlayerGun.StartSwitch(heldBefore, true, false);
        Data.isClick = true;
    }
}
