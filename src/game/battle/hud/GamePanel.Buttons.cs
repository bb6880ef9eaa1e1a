/*
 * Routes presses on the battle HUD to their actions and keeps the grenade and medicine counters
 * current. BindButtons gives the buttons one shared handler, OnButtonClick, which asks ActionOf
 * for the action at the moment of the press, so the answer can depend on the current state. Firing
 * works differently: SetAttack and SetNotAttack only set a flag, and FireWhileHeld turns it, or a
 * held mouse button, into calls to SetGunFire.
 */
namespace Cordon.Game;

// The buttons, and what the gun, grenade and medicine ones do.
public sealed partial class GamePanel
{
    public Button changeGunBtn = null!;
    public Button recoverBtn = null!;
    public Button BoomBtn = null!;
    /// <summary>Draws the eye to the grenade button from its unlocking until the first throw.</summary>
    public SceneObject BoomBtnEffect = null!;
    public Text bombNumText = null!;
    public Text recoverNumText = null!;
    public SetFreeze bombShadow = null!;
    public SetFreeze recoverShadow = null!;
    /// <summary>The fire button is held.</summary>
    public bool gunFireShooting;
    /// <summary>Which of the hero's two guns is held.</summary>
    public int gunLan;

    /// <summary>
    /// ActionOf tests this for medicine and grenades only; in another gun state their press finds
    /// no action and is dropped.
    /// </summary>
    static bool AreHandsFree => Battle.curPlayerGun.curGunStateType is GunState.待机 or GunState.射击;

    public void OnButtonClick(SceneObject go, object? args, params object[] parameters)
    {
        if (Data.isClickBtn)
            ActionOf(go)?.Invoke();
    }

    public void SetAttack() => gunFireShooting = true;

    public void SetNotAttack() => gunFireShooting = false;

    public void RefreshBullet()
    {
        if (Data.isClick)
            Game.SetReload();
    }

    public void ChangeGun()
    {
        if (!Game.JudgeSwitchGun())
            return;

        // 1 - gunLan turns 0 into 1 and 1 into 0. Data.curSelectGunType must change with it,
        // because StatisticsKillEnemyNum credits kills to a weapon by that value.
        Data.curSelectGunType = gunLan = 1 - gunLan;
        Game.SwitchGun(Data.Hero.gunId[gunLan]);
    }

    public void RecoverHP()
    {
        var health = BattleState.Player.healthController;
        // Heals a share of full health, capped at what is missing: with HP 100, curHp 80 and a
        // share of 0.5, min(50, 20) gives 20. The cast drops fractions, so a result below 1
        // becomes 0 and no medicine is spent.
        int heal = (int)Math.Min(health.HP * Data.ReturnMedicineHp(), health.HP - health.curHp);
        if (Data.AllowUseMedNum <= 0 || heal <= 0)
            return;

        if (SpendOne(ItemIdEnum.药剂, ItemIdFor.药剂))
        {
            health.AddHp(heal);
            Data.AllowUseMedNum--;
            Data.StatisticsAvhieveNum(Achievetype.使用药剂);
        }
        SetRecoverNum(Data.AllowUseMedNum, true);
    }

    public void UseBomb()
    {
        // The allowance is tested first, so at 0 the condition stops before SpendOne and no
        // grenade is paid for.
        if (Data.AllowUseBombNum <= 0 || !SpendOne(ItemIdEnum.手雷, ItemIdFor.手雷))
            return;

        Game.DoArmOperation(ArmState.扔手雷);
        BoomBtnEffect.SetActive(false);
        SetBombNum(--Data.AllowUseBombNum, true);
    }

    public void SetBombNum(int num, bool state) => ShowStock(bombNumText, bombShadow, num, state);

    public void SetRecoverNum(int num, bool state) => ShowStock(recoverNumText, recoverShadow, num, state);

    /// <summary>Unlocks grenades for good. The medicine button, which goes by the same flag, appears from the next battle on.</summary>
    public void activeGrenade()
    {
        Saved.isActiveGrenade = true;
        Saved.SaveGuideInfo();
        BoomBtn.Owner.SetActive(true);
        BoomBtnEffect.SetActive(true);
    }

    static bool SpendOne(ItemIdEnum item, ItemIdFor purpose) =>
        Payment.Instance.UseItem(item, 1, purpose, EnumUIType.None, null, null, true);

    /// <summary>
    /// A use passes isShaded as true, a gain as false; the freeze flag is set before Init runs.
    /// </summary>
    static void ShowStock(Text counter, SetFreeze shade, int count, bool isShaded)
    {
        counter.Value = HudNumbers.Whole(count);
        shade.IsFreeze = count != 0;
        shade.Owner.SetActive(isShaded);
        shade.Init();
    }

    void BindButtons()
    {
        Button[] buttons = [changeGunBtn, recoverBtn, BoomBtn, nextStoryBtn, sniperBtn, sniperShoot, lockBtn, drinkBtn];
        // A button added here also needs a case in ActionOf, or its press does nothing.
        foreach (var button in buttons.Select(button => button.Owner).Concat([openDoorBtn, clossDoorBtn, PauseBtn]))
            EventTriggerListener.Get(button).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
    }

    /// <summary>What a press of <paramref name="button"/> does just now.</summary>
    Action? ActionOf(SceneObject button) =>
        button == changeGunBtn.Owner ? ChangeGun
        : button == openDoorBtn ? Open
        : button == clossDoorBtn ? CloseDoor
        : button == PauseBtn ? SetGamePause
        : button == recoverBtn.Owner && AreHandsFree ? RecoverHP
        : button == BoomBtn.Owner && AreHandsFree ? UseBomb
        : button == nextStoryBtn.Owner ? SetNextStory
        : button == sniperBtn.Owner ? ShowSniper
        : button == sniperShoot.Owner ? Game.SetGunFire
        : button == lockBtn.Owner ? SetLockEnemyHead
        : button == drinkBtn.Owner && isCankDrink ? Drink
        : null;

    void FireWhileHeld()
    {
        // The mouse is read afresh on each call and counts only while it is captured and the HUD
        // or the scope is visible.
        bool isMouseFiring = Input.IsMouseCaptured && Input.IsDown(Key.MouseLeft);
        if (gunFireShooting || (isMouseFiring && (UIObj.IsActiveInScene || sniperPanel.IsActiveInScene)))
            Game.SetGunFire();

        // A button that is hidden while held never hears its release.
        gunFireShooting &= UIObj.IsActiveInScene;
    }
}
