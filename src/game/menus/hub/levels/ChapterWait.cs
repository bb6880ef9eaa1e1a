namespace Cordon.Game;

/// <summary>The wait that a chapter asks for after the first clear of the one before it.</summary>
public static class ChapterWait
{
    static DataManager Data => DataManager.Instance;

    /// <summary>The chapter to be cleared next, or null once the story is over.</summary>
    public static int? NextChapter => Data.savePassChapterI + 1 < Data.ChapterMaxNum ? Data.savePassChapterI + 1 : null;

    /// <summary>A last clear in the future means that the clock was set back, which must not lock the story until it has caught up.</summary>
    public static long TicksLeft(int chapter)
    {
        var lastClear = PlayerPrefsExtend.Instance().lastPassNormalLevelTime;
        return TickStamp.Parse(lastClear) > TickStamp.NowTicks ? 0 : Data.TimeCalculagraph(lastClear, TimeSpan.TicksPerMinute, Minutes(chapter));
    }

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
