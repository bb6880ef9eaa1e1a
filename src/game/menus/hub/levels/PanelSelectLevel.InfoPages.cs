/*
 * Fills and slides the two pages that describe a chosen level, one for chapters and one for
 * bounties, and starts the battle from them. The map's click handlers store the choice in
 * Data.curSelectChapterI before they open a page, and the play buttons later load whatever is
 * stored there. Both pages share the helpers for guns, consumables and sliding. Leaving a page,
 * whether by exit or by play, goes through SlideOut, and the play methods chain their work after
 * it.
 */
namespace Cordon.Game;

// The two pages that describe one level and start its battle.
public sealed partial class PanelSelectLevel
{
    const float OffScreenX = 1000;
    const float ExtraExitSeconds = 0.1f;

    /// <summary>
    /// These are chapter indexes, counted from 0, so 4 is the chapter shown as "Level 5". They go
    /// through the story panel before the battle.
    /// </summary>
    static readonly int[] ChaptersWithStory = [0, 4, 14, 16];

    public SceneObject levelMessPageMovePos = null!;
    public float levelMessPageMoveTime;
    public TeachStep goLevelStep2 = null!;

    public SceneObject normalLevelMessPage = null!;
    public Button playNormalModelGame = null!;
    public Button exitNormalLevelMessBtn = null!;
    public Button normalLevelMainGun = null!;
    public Button normalLevelStandbyGun = null!;
    public Button normalBoom = null!;
    public Button normalMedicine = null!;
    public SceneObject NormalNone = null!;
    public Text levelID = null!;
    public Text goldText = null!;
    public Text demondText = null!;
    public Text EXPText = null!;
    public Text normalMedicineCount = null!;
    public Text normalBoomCount = null!;

    public SceneObject awardLevelMessPage = null!;
    public Button playAwardModelGame = null!;
    public Button exitAwardLevelMessBtn = null!;
    public Button awardLevelMainGun = null!;
    public Button awardLevelStandbyGun = null!;
    public Button awBoom = null!;
    public Button awMedicine = null!;
    public SceneObject AwardNone = null!;
    public Text awardLevelTask = null!;
    public Text awardLevelTask1 = null!;
    public Text awardLevelTask2 = null!;
    public Text awgoldText = null!;
    public Text awdemondText = null!;
    public Text awEXPText = null!;
    public Text awardMedicineCount = null!;
    public Text awardBoomCount = null!;

    public void SetnormalLevelMessPage(int id)
    {
        var row = levels[id];
        SlideIn(normalLevelMessPage);
        ShowGuns(normalLevelMainGun, normalLevelStandbyGun, NormalNone);
        ShowConsumables(normalBoomCount, normalMedicineCount);
        levelID.Owner.SetActive(row.LevelType == (int)ChapterType.普通关卡);
        levelID.Value = $"Level {id + 1}";
        (goldText.Value, demondText.Value, EXPText.Value) = ($"{row.awardGold}", $"{row.awradDiamond}", $"{row.awardExp}");
        // Diamonds are shown just for a chapter not yet cleared. This compares with
        // Data.curSelectChapterI and not with id, so SetLevelId must run before this method.
        demondText.Owner.Parent!.SetActive(Data.savePassChapterI < Data.curSelectChapterI && row.awradDiamond > 0);
        if (Data.isNeedGuide)
            Data.ContiuneGuide(goLevelStep2);
    }

    public void SetAwardLevelMessPage(int id)
    {
        SlideIn(awardLevelMessPage);
        ShowGuns(awardLevelMainGun, awardLevelStandbyGun, AwardNone);
        ShowConsumables(awardBoomCount, awardMedicineCount);

        // The goals are looked up by the slot's id, not by its place in the list. Without a match
        // both goal lines stay empty, and no goal is handed on.
        var slot = Data.saveAwardLevelGoalInfo.Find(drawn => drawn.id == id);
        awardLevelTask.Value = LanguageManager.Text("5-3-PassLevel");
        awardLevelTask1.Value = slot is null ? "" : SetGoal(0, slot);
        awardLevelTask2.Value = slot is null ? "" : SetGoal(1, slot);

        var pay = Data.GetAwardEnemyInfo();
        (awgoldText.Value, awdemondText.Value, awEXPText.Value) = ($"{pay.Gold}", $"{pay.Diamond}", $"{pay.Exp}");
    }

    public void ExitnormalLevelMess() => SlideOut(normalLevelMessPage);

    public void ExitAwardLevelMess() => SlideOut(awardLevelMessPage);

    /// <summary>
    /// The guide and this panel are closed before the story or the battle opens, and all of it
    /// waits until the page has slid away.
    /// </summary>
    public void SetPlayNormalModelGame() => SlideOut(normalLevelMessPage).Then(() =>
    {
        Data.CloseGuide();
        Panels.CloseUI(EnumUIType.PanelSelectLevel);
        if (ChaptersWithStory.Contains(Data.curSelectChapterI))
            Panels.OpenUI(EnumUIType.PanelStory);
        else
            Manager.loadGameLevel(Data.curSelectChapterI);
    });

    /// <summary>
    /// A bounty has no story branch. Data.curSelectChapterI holds the level behind the bounty here,
    /// not its slot, because ChooseBounty stored it.
    /// </summary>
    public void SetPlayAwardModelGame() => SlideOut(awardLevelMessPage).Then(() =>
    {
        Panels.CloseUI(EnumUIType.PanelSelectLevel);
        Manager.loadGameLevel(Data.curSelectChapterI);
    });

    static void ShowGuns(Button main, Button standby, SceneObject noStandby)
    {
        // Index 0 is the main gun and index 1 the standby gun. If the standby gun is not owned its
        // picture is left as it was, and noStandby is switched on instead.
        var guns = Data.Hero.gunId;
        var hasStandby = Data.Guns[guns[1]].isHave;
        main.Image.Sprite = ImageManager.instance.ReturnImageSprite(guns[0]).curGunImage;
        if (hasStandby)
            standby.Image.Sprite = ImageManager.instance.ReturnImageSprite(guns[1]).curGunImage;
        noStandby.SetActive(!hasStandby);
    }

    static void ShowConsumables(Text grenades, Text medicine)
    {
        grenades.Value = CarriedAndLeft(Data.ReturnBombMax(), Data.BombNum);
        medicine.Value = CarriedAndLeft(Data.ReturnMedicineMax(), Data.MedicineNum);
    }

    /// <summary>
    /// The first number is taken off the owned total, and the rest never drops below zero: 3
    /// carried of 5 owned gives "3/2", while 3 against 1 owned gives "3/0".
    /// </summary>
    static string CarriedAndLeft(int carried, int owned) => $"{carried}/{Math.Max(0, owned - carried)}";

    /// <summary>Hands one goal of a bounty to the referee, at the player's tier, and returns its description.</summary>
    static string SetGoal(int index, AwardLevelGoalInfo slot)
    {
        // Filling the text also sets up the battle, since SetFrom writes into the level manager's
        // current bounty. It has to run before the text is built, because goal.num is read
        // afterwards; a num of 0 is left out of the text.
        var goal = LevelManager.instance.curAwardLevelInfo.awardLevelGoal[index];
        goal.SetFrom(slot.awardLevelGoal[index], Prefs.awardHistoryGunStar);
        return LanguageManager.Text(goal.awardLevelGoalMess) + (goal.num == 0 ? "" : goal.num);
    }

    void WireInfoPages()
    {
        Wire(playNormalModelGame, SetPlayNormalModelGame, UIAudioType.跳转界面按钮);
        Wire(playAwardModelGame, SetPlayAwardModelGame, UIAudioType.跳转界面按钮);
        Wire(exitNormalLevelMessBtn, ExitnormalLevelMess, UIAudioType.普通按钮点击);
        Wire(exitAwardLevelMessBtn, ExitAwardLevelMess, UIAudioType.普通按钮点击);
        foreach (var gun in (Button[])[normalLevelMainGun, normalLevelStandbyGun, awardLevelMainGun, awardLevelStandbyGun])
            Wire(gun, () => Panels.SwitchPage(EnumUIType.PanelGun), UIAudioType.普通按钮点击);
        foreach (var consumable in (Button[])[normalBoom, normalMedicine, awBoom, awMedicine])
            Wire(consumable, () => OpenShop(StorePanelState.礼包界面), UIAudioType.普通按钮点击);
    }

    void SlideIn(SceneObject page)
    {
        // The page's parent is what gets switched on and off, so it must be active before the
        // slide starts.
        page.Parent!.SetActive(true);
        // The resting place is restored first, because the last exit left the page off screen. The
        // tween runs backwards, from OffScreenX to the place the page has now.
        page.LocalPosition = levelMessPageMovePos.LocalPosition;
        page.MoveLocalXTo(OffScreenX, levelMessPageMoveTime).Backwards().Eased(Ease.OutBack).Unscaled();
    }

    // The gate is shut for the slide, and opened again before whatever follows it, or a battle would start with dead buttons.
    Tween SlideOut(SceneObject page)
    {
        Data.isClickBtn = false;
        // Stops a slide-in that is still running, which would otherwise pull the page the other
        // way.
        page.StopTweens();
        return page.MoveLocalXTo(OffScreenX, levelMessPageMoveTime + ExtraExitSeconds).Eased(Ease.InBack).Unscaled().Then(() =>
        {
            page.Parent!.SetActive(false);
            Data.isClickBtn = true;
        });
    }
}
