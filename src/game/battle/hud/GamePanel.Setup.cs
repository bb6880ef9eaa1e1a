/*
 * Sets up the HUD for the current chapter when OnStart calls InitGamePanel, ahead of the button
 * bindings and the first goal banner. InitGamePanel branches on the chapter type to hand out a gun
 * and reveal that type's goals, then ButtonInit switches the controls on or off from the type, the
 * hero's skills and the save. ApplyShootMode also runs on resuming from pause, so a fire mode
 * changed there takes effect at once.
 */
namespace Cordon.Game;

// Which gun, buttons and displays each type of chapter starts with.
public sealed partial class GamePanel
{
    const int SniperGun = 28;
    const int FistGun = 34;

    /// <summary>The fire buttons; shown only in manual fire mode.</summary>
    public SceneObject ShootBtn = null!;
    public SkillControl skill = null!;
    public GunSkillTile gunSkill = null!;
    public BigHeadTile bigHead = null!;

    static int PrimaryGun => Data.Hero.gunId[0];

    void InitGamePanel()
    {
        // Both resets come before the switch because SetUpSniper sets the gun type to 1 and
        // SetUpFists shows the drink button again.
        Data.curSelectGunType = 0;
        drinkBtn.Owner.SetActive(false);
        switch (Game.curChapterType)
        {
            case ChapterType.普通关卡:
                Game.SwitchGun(PrimaryGun);
                // In chapter 0 the fists replace the primary gun until the tutorial gun is owned,
                // so this has to follow the switch above.
                if (Data.curSelectChapterI == 0 && !Data.Guns[BoxContral.TutorialGun].isHave)
                    Battle.SwitchGun(FistGun, true, true);
                break;
            case ChapterType.Boss关卡 or ChapterType.修女关卡:
                Game.SwitchGun(PrimaryGun);
                ShowSpeicalTaskMess();
                break;
            // If the held gun already has its properties, the guard fails, no other case matches
            // and that gun stays in hand.
            case ChapterType.金猪关卡 when !Battle.curPlayerGun.curGunProperty.Exists():
                Game.SwitchGun(PrimaryGun);
                break;
            case ChapterType.狙击关卡:
                SetUpSniper();
                break;
            case ChapterType.FistLevel:
                SetUpFists();
                break;
            case ChapterType.赏金模式:
                Game.SwitchGun(PrimaryGun);
                ShowAwardGoals();
                break;
        }
        ButtonInit();
    }

    void SetUpSniper()
    {
        Game.SwitchGun(SniperGun);
        Data.curSelectGunType = 1;
        sniperBtn.Owner.Parent!.SetActive(true);
        lockBtn.Owner.SetActive(true);
        ShowSpeicalTaskMess();
    }

    void SetUpFists()
    {
        Game.SwitchGun(FistGun);
        recoverBtn.Owner.Parent!.SetActive(false);
        drinkBtn.Owner.SetActive(true);
        wine.Fill = 0;
        ShowSpeicalTaskMess();
    }

    void ButtonInit()
    {
        // For the chapter types not listed, BMInit is skipped and the six buttons below stay
        // hidden whatever the hero or the save has unlocked.
        bool hasKit = Game.curChapterType is ChapterType.普通关卡 or ChapterType.Boss关卡 or ChapterType.修女关卡 or ChapterType.赏金模式;
        if (hasKit)
            BMInit();

        skill.Owner.SetActive(hasKit && Data.Hero.isHaveRunSkill);
        bigHead.Owner.SetActive(hasKit && Data.Hero.isHaveBigHeadSkill);
        gunSkill.Owner.SetActive(hasKit);
        BoomBtn.Owner.SetActive(hasKit && Saved.isActiveGrenade);
        recoverBtn.Owner.SetActive(hasKit && Saved.isActiveGrenade);
        changeGunBtn.Owner.SetActive(hasKit && Saved.isTeachEquipSecondGun);
        ApplyShootMode(Saved.LoadShootMode());
    }

    /// <summary>Sets how many grenades and medicines this battle allows.</summary>
    void BMInit()
    {
        Data.AllowUseBombNum = Data.ReturnBombMax();
        Data.AllowUseMedNum = Data.ReturnMedicineMax();
        SetBombNum(Data.AllowUseBombNum, Data.AllowUseBombNum == 0);
        SetRecoverNum(Data.AllowUseMedNum, Data.AllowUseMedNum == 0);
    }

    void ApplyShootMode(bool isAutomatic)
    {
        Game.isAutomaticShoot = isAutomatic;
        ShootBtn.SetActive(!isAutomatic);
    }
}
