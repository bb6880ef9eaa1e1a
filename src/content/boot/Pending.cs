namespace Cordon.Content.Boot;

/// <summary>Stand-ins for content that is still being made. Whoever delivers one points its caller at the real thing and deletes it here.</summary>
static class Pending
{
    public static LevelInfor[] LevelInfors() =>
        [.. GameTables.Set.Levels.Select(row => new LevelInfor { levelId = row.id, curType = (ChapterType)row.LevelType, isDoNotNeedDonLoad = true })];

    public static AwardLevelInfo[] AwardGoals() => [.. Enumerable.Range(0, 6).Select(id => new AwardLevelInfo { id = id })];

    public static LevelItem[] AwardLevels() =>
        [.. Enumerable.Range(0, 6).Select(id => new LevelItem { id = id, isAwardLevel = true, awardLevelId = 32 + id })];
}
