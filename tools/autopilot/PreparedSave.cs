using Cordon.Content.Kit;

namespace Cordon.Tools;

/// <summary>Writes the save of a player who has just reached a level, with the hero and the gun that the campaign expects there.</summary>
public static class PreparedSave
{
    /// <summary>How far the story has gone when a bounty is tried alone.</summary>
    const int BountyChapter = 14;

    /// <summary>A fitting gun kills a thin zombie of its chapter in this time, at the pace of a whole clip and its reload.</summary>
    const float FittingKillSeconds = 0.9f;
    const int Supplies = 2;

    static readonly string[] Lessons =
    [
        "isTeachEquipGun", "isTeachComposeGun", "isTeachComposeSecondGun", "isTeachEquipSecondGun", "isActiveGrenade",
        "isTeachAwardLevel", "isTeachFirstOpenBox", "isTeachSecondOpenBox", "isTeachThirdOpenBox", "isTeachUpGunlevel",
    ];

    static ConfigData Tables => ConfigData.Instance();

    /// <summary>Meant for <see cref="SessionSetup.BeforeBoot"/>.</summary>
    public static void For(int levelId)
    {
        var type = (ChapterType)Tables.levelConfigData[levelId].LevelType;
        var chapter = type switch
        {
            ChapterType.赏金模式 => BountyChapter,
            ChapterType.修女关卡 => Level.All.Single(level => level.Id == levelId).EnemyLevel - 1,
            _ => levelId,
        };
        if (chapter == 0)
            return;

        KeyValueStore.SetInt("savePassChapterI", chapter - 1);
        KeyValueStore.SetInt("play0LV", HeroLevelAt(chapter));
        KeyValueStore.SetInt("FaceBookGroupShareNum", 0);
        foreach (var lesson in Lessons)
            KeyValueStore.SetInt(lesson, 1);
        if (type == ChapterType.修女关卡)
            KeyValueStore.SetInt(PlayerPrefsExtend.SpecialLevelKey,
                Tables.levelConfigData.Values.Count(row => row.LevelType == (int)type && row.id < levelId));

        // The map never offers a bounty whose scenery has yet to be downloaded.
        if (type == ChapterType.赏金模式 && Level.All.Single(level => level.Id == levelId).Setting.IsDownloaded)
            KeyValueStore.SetInt(GameManager.VersionKey, 1);

        GiveGun(FittingGun(type == ChapterType.赏金模式 ? Tables.AwardEnemyInfoConfig[1][1].EnemyLevel - 1 : chapter));
        KeyValueStore.SetInt(ItemManager.Key(ItemIdEnum.药剂), Supplies);
        KeyValueStore.SetInt(ItemManager.Key(ItemIdEnum.手雷), Supplies);
    }

    /// <summary>Makes the hero own and hold a gun at a level.</summary>
    public static void GiveGun(GunSheet row)
    {
        KeyValueStore.SetInt($"gun{row.id}have", 1);
        KeyValueStore.SetInt($"gun{row.id}use", 1);
        KeyValueStore.SetInt($"gun{row.id}LV", row.level);
        KeyValueStore.SetInt($"play0Gun{row.GunMain - 1}", row.id);
    }

    static int HeroLevelAt(int chapter)
    {
        var rows = Tables.roleConfigData[0];
        var experience = Enumerable.Range(0, chapter).Sum(id => Tables.levelConfigData[id].awardExp);
        var level = 1;
        for (; level < rows.Count && experience >= rows[level].ep; level++)
            experience -= rows[level].ep;
        return Math.Max(level, Tables.levelConfigData[chapter].LevelCondition);
    }

    static GunSheet FittingGun(int chapter)
    {
        var wanted = Tables.enemyConfigdata[0][chapter + 1].life / FittingKillSeconds;
        return Tables.gunConfigData.Values.SelectMany(levels => levels.Values)
            .Where(row => row is { GunMain: 1, isNeedDownload: 0 } && (GameGunType)row.gunType is GameGunType.普通手枪 or GameGunType.机关枪)
            .MinBy(row => Math.Abs(GunWorth.Of(row) - wanted))!;
    }
}
