/*
 * Reads the tables while it is being constructed: the field initialisers call the TableFiles
 * argument one after another, in the order they are written. An exception from one of them ends
 * the construction, so the caller gets no half-filled set. ConfigData then indexes the arrays by
 * their key columns.
 */
namespace Cordon.Game;

/// <summary>All static tables as arrays of rows. Each is read from the CSV file of its name.</summary>
public sealed class SerializableSet(TableFiles files)
{
    /// <summary>
    /// nameof ties the name of the table to that of the field, so renaming a field also changes
    /// which table is asked for.
    /// </summary>
    public readonly AchieveSheet[] Achieves = files.Rows<AchieveSheet>(nameof(Achieves));
    public readonly AwardEnemyInfoSheet[] AwardEnemyInfos = files.Rows<AwardEnemyInfoSheet>(nameof(AwardEnemyInfos));
    public readonly ClownEnemySheet[] ClownEnemys = files.Rows<ClownEnemySheet>(nameof(ClownEnemys));
    public readonly DoubleHeadEnemySheet[] DoubleHeadEnemys = files.Rows<DoubleHeadEnemySheet>(nameof(DoubleHeadEnemys));
    public readonly EnemyCardSheet[] EnemyCards = files.Rows<EnemyCardSheet>(nameof(EnemyCards));
    public readonly GunSheet[] Guns = files.Rows<GunSheet>(nameof(Guns));
    public readonly HatchetEnemySheet[] HatchetEnemys = files.Rows<HatchetEnemySheet>(nameof(HatchetEnemys));
    public readonly HeroSheet[] Heros = files.Rows<HeroSheet>(nameof(Heros));
    public readonly HeroSkillSheet[] HeroSkills = files.Rows<HeroSkillSheet>(nameof(HeroSkills));
    /// <summary>
    /// This table comes from Texts() instead of Rows, so its field can be renamed without changing
    /// what is read.
    /// </summary>
    public readonly LanguageSheet[] Languages = files.Texts();
    public readonly LevelSheet[] Levels = files.Rows<LevelSheet>(nameof(Levels));
    public readonly MonsterSheet[] Monsters = files.Rows<MonsterSheet>(nameof(Monsters));
    public readonly NunEnemySheet[] NunEnemys = files.Rows<NunEnemySheet>(nameof(NunEnemys));
    public readonly OnlineGunClipAwardSheet[] OnlineGunClipAwards = files.Rows<OnlineGunClipAwardSheet>(nameof(OnlineGunClipAwards));
    public readonly ShopItemInfoSheet[] ShopItemInfos = files.Rows<ShopItemInfoSheet>(nameof(ShopItemInfos));
    public readonly UltimateBossSheet[] UltimateBosss = files.Rows<UltimateBossSheet>(nameof(UltimateBosss));
}
