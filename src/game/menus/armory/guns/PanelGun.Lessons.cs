/*
 * Moves the guided lessons on from the screen's own events. IsGuidedAt ties a lesson to one
 * chapter, and the flags in Prefs record which of its parts are done. TeachAtOpening chooses the
 * starting step; the other hooks are called after a slot or gun is chosen and after composing,
 * equipping or upgrading. They show the next step, or set and save a flag so that the finished
 * part is not taught again.
 */
namespace Cordon.Game;

// The guided lessons. They only ever continue a tutorial that the hub has opened, and hand out whatever clips are missing.
public sealed partial class PanelGun
{
    public TeachStep ChoseGunStep = null!;
    public TeachStep ComposeGunStep = null!;
    public TeachStep EquipGunStep = null!;
    public TeachStep SelectSecondGunStep = null!;
    public TeachStep ChoseSecondGunStep = null!;
    public TeachStep UpGunlevelStep = null!;

    /// <summary>
    /// Lasts until the gun has been both composed and equipped, so an interrupted lesson can resume
    /// at its second half.
    /// </summary>
    static bool IsTeachingFirstGun => IsGuidedAt(Lessons.FirstGunChapter) && !(Prefs.isTeachComposeGun && Prefs.isTeachEquipGun);

    static bool IsTeachingUpgrade => IsGuidedAt(Lessons.UpgradeChapter) && !Prefs.isTeachUpGunlevel;

    static bool IsTeachingSecondGun =>
        IsGuidedAt(Lessons.SecondGunChapter) && !(Prefs.isTeachComposeSecondGun && Prefs.isTeachEquipSecondGun);

    static bool IsGuidedAt(int chapter) => Data.isNeedGuide && Data.savePassChapterI == chapter;

    void TeachAtOpening()
    {
        var firstGun = Data.Guns[Lessons.FirstGun];
        if (IsTeachingFirstGun || (IsTeachingUpgrade && firstGun.gunLevel == 1))
        {
            // The upgrade lesson fills clips up to the level 2 row, the composing lesson up to the
            // level 1 row. A first gun already owned needs none for composing.
            if (IsTeachingUpgrade || !firstGun.isHave)
                TopUp(firstGun, level: IsTeachingUpgrade ? 2 : 1);
            // Choosing the slot also continues the lesson through SetGunInit, so the step for the
            // list item must follow it to be the last one set.
            SelectGun(0);
            PointAtListItem(ChoseGunStep, Lessons.FirstGun);
        }
        else if (IsTeachingSecondGun)
        {
            // Tapping the second slot leads through SelectGun to TeachAfterChoosingSlot, which
            // carries on from here.
            Data.ContiuneGuide(SelectSecondGunStep);
        }
    }

    void TeachAfterChoosingSlot()
    {
        if (!IsTeachingSecondGun)
            return;

        // Clips are topped up while the gun is not owned; the list item is pointed at either way.
        if (Data.Guns[Lessons.SecondGun] is { isHave: false } secondGun)
            TopUp(secondGun, level: 1);
        PointAtListItem(ChoseSecondGunStep, Lessons.SecondGun);
    }

    /// <summary>
    /// Shows the composing step until that part is recorded as done, then the equipping step.
    /// </summary>
    void TeachAfterChoosingGun()
    {
        if (IsTeachingUpgrade)
            Data.ContiuneGuide(UpGunlevelStep);
        else if (IsTeachingFirstGun)
            Data.ContiuneGuide(Prefs.isTeachComposeGun ? EquipGunStep : ComposeGunStep);
        else if (IsTeachingSecondGun)
            Data.ContiuneGuide(Prefs.isTeachComposeSecondGun ? EquipGunStep : ComposeGunStep);
    }

    void TeachAfterComposing()
    {
        // Keyed on the equipping flag, not the composing one, so a repeated call while equipping
        // is still due shows that step again.
        if (IsGuidedAt(Lessons.FirstGunChapter) && !Prefs.isTeachEquipGun)
            Prefs.isTeachComposeGun = true;
        else if (IsGuidedAt(Lessons.SecondGunChapter) && !Prefs.isTeachEquipSecondGun)
            Prefs.isTeachComposeSecondGun = true;
        else
            return;

        Data.ContiuneGuide(EquipGunStep);
        Prefs.SaveGuideInfo();
    }

    static void TeachAfterEquipping()
    {
        if (IsGuidedAt(Lessons.FirstGunChapter) && !Prefs.isTeachEquipGun)
        {
            Prefs.isTeachEquipGun = true;
            Prefs.SaveGuideInfo();
            // The first gun's lesson goes on to the way out of the screen, while the second gun's
            // lesson ends with equipping.
            PointAtBackButton();
        }
        else if (IsGuidedAt(Lessons.SecondGunChapter) && !Prefs.isTeachEquipSecondGun)
        {
            Prefs.isTeachEquipSecondGun = true;
            Prefs.SaveGuideInfo();
            Data.CloseGuide();
        }
    }

    static void TeachAfterUpgrading()
    {
        if (IsTeachingUpgrade)
        {
            Prefs.isTeachUpGunlevel = true;
            Prefs.SaveGuideInfo();
        }

        if (Data.isNeedGuide)
            Data.CloseGuide();
    }

    static void PointAtBackButton()
    {
        var bar = Panels.GetUI<PanelTop>(EnumUIType.PanelTop)!;
        // Built here because the button belongs to the top bar, another panel, whose background
        // serves as the parent to return it to.
        Data.ContiuneGuide(new TeachStep
        {
            TeachTF = bar.ExitBtn.Rect,
            explainString = "Lesson-Back",
            OriginalParentTF = bar.bg,
            OriginalTopTF = bar.bg,
            fingerRotate = Vector3.Zero,
        });
    }

    void PointAtListItem(TeachStep step, int gunId)
    {
        // The item is lifted from where it stands, and the list has not been laid out yet for a tab chosen in this frame.
        GunBtnsParent[gunId].GetAbove<UiLayout>()?.Arrange();
        // GunBtns can be indexed by gun id because InitBtns fills it in the order of Data.Guns.
        step.TeachTF = GunBtns[gunId].Rect;
        Data.ContiuneGuide(step);
    }

    void TopUp(SaveGunProperty gun, int level)
    {
        // Raises the count to what the row needs and takes nothing away: with 20 needed, 5 becomes
        // 20 and 30 stays 30.
        gun.gunClipNum = Math.Max(gun.gunClipNum, gun.Rows[level].clipNum);
        Data.SaveGunsData();
        // Both the list item and the gun on show are redrawn, so the buttons that depend on clips
        // appear for the lesson.
        MainGunBtnsList[gun.gunId].Init();
        ShowGunMess(curClickGun);
    }
}
