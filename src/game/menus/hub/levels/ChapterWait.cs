namespace Cordon.Game;

/// <summary>The wait that a chapter asks for after the first clear of the one before it.</summary>
public static class ChapterWait
{
    static DataManager Data => DataManager.Instance;

    /// <summary>The chapter to be cleared next, or null once the story is over.</summary>
    public static int? NextChapter => Data.savePassChapterI + 1 < Data.ChapterMaxNum ? Data.savePassChapterI + 1 : null;

    public static long TicksLeft(int chapter) =>
        Data.LevelLockLeft(PlayerPrefsExtend.Instance().lastPassNormalLevelTime, Minutes(chapter) * TimeSpan.TicksPerMinute);

    /// <summary>Moves the last clear back by the chapter's whole wait.</summary>
    public static void Skip(int chapter)
    {
        var prefs = PlayerPrefsExtend.Instance();
        prefs.lastPassNormalLevelTime =
            TickStamp.Format(TickStamp.Parse(prefs.lastPassNormalLevelTime) - Minutes(chapter) * TimeSpan.TicksPerMinute);
        prefs.SavePassChapterInfo();
    }

    static int Minutes(int chapter) => ConfigData.Instance().levelConfigData[chapter].waitTime;
}
