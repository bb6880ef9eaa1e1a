namespace Cordon.Game;

/// <summary>After which chapters the armoury's three lessons come, and which guns they are about.</summary>
public static class Lessons
{
    public const int FirstGunChapter = 1;
    public const int UpgradeChapter = 4;
    public const int SecondGunChapter = 6;

    public const int FirstGun = 0;
    public const int SecondGun = 6;

    /// <summary>The box that leads into the present chapter's lesson has not been opened yet.</summary>
    public static bool IsBoxDue => DataManager.Instance.savePassChapterI switch
    {
        FirstGunChapter => !Prefs.isTeachFirstOpenBox,
        UpgradeChapter => !Prefs.isTeachSecondOpenBox,
        SecondGunChapter => !Prefs.isTeachThirdOpenBox,
        _ => false,
    };

    static PlayerPrefsExtend Prefs => PlayerPrefsExtend.Instance();

    /// <summary>Grants the clips that the due lesson needs, in place of one box's roll.</summary>
    public static void OpenBox()
    {
        int chapter = DataManager.Instance.savePassChapterI;
        var (gun, clips) = chapter == SecondGunChapter ? (SecondGun, 1) : (FirstGun, 2);
        DataManager.Instance.GetRewardThings(ItemIdEnum.枪械卡, clips, gun);
        Prefs.isTeachFirstOpenBox |= chapter == FirstGunChapter;
        Prefs.isTeachSecondOpenBox |= chapter == UpgradeChapter;
        Prefs.isTeachThirdOpenBox |= chapter == SecondGunChapter;
        Prefs.SaveGuideInfo();
    }
}
