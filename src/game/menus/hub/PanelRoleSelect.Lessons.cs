/*
 * Picks at most one lesson for the player's progress and opens it as a guide. ChooseLesson, called
 * from OnUpdate, tries the lessons in order; each returns true once it has opened a guide, which
 * ends the search. Most depend on the last passed chapter and a saved done flag, and the box and
 * gun lessons point at buttons of the bottom bar.
 */
namespace Cordon.Game;

// The lesson chain. It acts once each time the hub is shown; the pages that the lessons lead to mark them done.
public sealed partial class PanelRoleSelect
{
    const int UpgradedLevel = 2;

    public TeachStep GoLevelStep = null!;
    public TeachStep GoAwardLevelStep = null!;

    bool isTeaching;

    static PanelDown? BottomBar => Panels.GetUI<PanelDown>(EnumUIType.PanelDown);

    /// <summary>
    /// Covers both -1, nothing passed, and 0, only the first chapter passed.
    /// </summary>
    public bool TeachGoTolevel() => Data.savePassChapterI <= 0 && Teach(GoLevelStep);

    public bool TeachFirstOpenBox() => IsDue(Lessons.FirstGunChapter, Prefs.isTeachFirstOpenBox) && GoToBoxPanel();

    public bool TeachComposeFirstGun() =>
        IsDue(Lessons.FirstGunChapter, Prefs.isTeachComposeGun && Prefs.isTeachEquipGun) && TeachGun();

    public bool TeachSecondOpenBox() => IsDue(Lessons.UpgradeChapter, Prefs.isTeachSecondOpenBox) && GoToBoxPanel();

    public bool TeachUpGunlevel()
    {
        if (!IsDue(Lessons.UpgradeChapter, Prefs.isTeachUpGunlevel))
            return false;
        // A gun already at level 2 needs no lesson: it is marked done, and false lets the chain
        // try the next one.
        if (Data.Guns[Lessons.FirstGun].gunLevel < UpgradedLevel)
            return TeachGun();
        Prefs.isTeachUpGunlevel = true;
        Prefs.SaveGuideInfo();
        return false;
    }

    public bool TeachThirdOpenBox() => IsDue(Lessons.SecondGunChapter, Prefs.isTeachThirdOpenBox) && GoToBoxPanel();

    public bool TeachComposeSecondGun() =>
        IsDue(Lessons.SecondGunChapter, Prefs.isTeachComposeSecondGun && Prefs.isTeachEquipSecondGun) && TeachGun();

    /// <summary>
    /// Without a bottom bar there is nothing to point at, so the result is false and the chain goes
    /// on.
    /// </summary>
    public bool GoToBoxPanel() =>
        BottomBar is { } bar && Teach(BarStep(bar, bar.boxBtn, bar.weaponBtn, PanelDown.BoxButtonPlace, "Teach-Boxes"));

    public bool TeachGun() =>
        BottomBar is { } bar && Teach(BarStep(bar, bar.weaponBtn, bar.roleBtn, PanelDown.GunButtonPlace, "Teach-Guns"));

    /// <summary>
    /// The chapter must match exactly, so a lesson left undone is no longer due after the next
    /// chapter is passed.
    /// </summary>
    static bool IsDue(int chapter, bool isDone) => Data.savePassChapterI == chapter && !isDone;

    static bool Teach(TeachStep step)
    {
        Data.OpenGuide(step);
        return true;
    }

    static TeachStep BarStep(PanelDown bar, Button target, Button neighbour, Vector2 place, string explanation) =>
        new TeachStep { TeachTF = target.Rect, OriginalTopTF = neighbour.Rect, OriginalParentTF = bar.content, explainString = explanation }
            .PinnedAt(new Vector2(0.5f, 0), place);

    void ChooseLesson()
    {
        // Set before the search, so OnUpdate does not repeat it on the next frame even if no
        // lesson is due.
        isTeaching = true;
        if (TeachGoTolevel() || TeachFirstOpenBox() || TeachComposeFirstGun() || TeachSecondOpenBox() || TeachUpGunlevel()
            || TeachThirdOpenBox() || TeachComposeSecondGun() || TeachBounties())
            return;
        Data.ContiuneGuide(GoLevelStep);
    }

    bool TeachBounties()
    {
        if (!IsDue(BountyChapter, Prefs.isTeachAwardLevel))
            return false;
        // Marked done before it opens, so this lesson is not offered again even if the player
        // leaves it.
        Prefs.isTeachAwardLevel = true;
        Prefs.SaveGuideInfo();
        return Teach(GoAwardLevelStep);
    }
}
