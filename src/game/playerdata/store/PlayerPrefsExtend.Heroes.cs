/*
 * Loads and saves the heroes with their levels, talents, skills and equipped guns. GetRoleData
 * builds each hero from table rows and stored values, and RefreshRoleData then adds the totals for
 * the level. SaveRoleData writes every hero by array position and refreshes those totals.
 * Experience is shared: it lives in Data.playerExp, and curEp is only a copy taken at load.
 */
namespace Cordon.Game;

public partial class PlayerPrefsExtend
{
    // One value for all heroes.
    private const string ExperienceKey = "playCurEp";

    /// <summary>
    /// The guns for slots 0 and 1 when nothing usable is stored. The length also sets how many
    /// slots are loaded.
    /// </summary>
    private static readonly int[] DefaultSlotGuns = [0, 2];

    public SavePlayer[] GetRoleData(int length)
    {
        // Must come before the heroes are loaded, because LoadHero copies it into curEp.
        Data.playerExp = GetNumber(ExperienceKey);
        return Load(length, LoadHero);
    }

    /// <summary>Fills the fields that follow from the hero's level.</summary>
    public void RefreshRoleData(SavePlayer sp, int id)
    {
        // The level must have a row in the hero's table. Current health is not touched, so a
        // level-up changes totalHp alone.
        var row = Tables.roleConfigData[id][sp.level];
        sp.totalHp = row.life;
        sp.totalExp = row.ep;
    }

    public void SaveRoleData(SavePlayer[]? _savePlayers)
    {
        if (_savePlayers is null)
        {
            Log.Info("_savePlayers is null");
            return;
        }

        for (int k = 0; k < _savePlayers.Length; k++)
        {
            SaveHero(_savePlayers[k], k);
            RefreshRoleData(_savePlayers[k], k);
        }

        // Taken from Data.playerExp, so a change made only to a hero's curEp is not saved.
        KeyValueStore.SetInt(ExperienceKey, Data.playerExp);
    }

    private SavePlayer LoadHero(int k)
    {
        var levels = Tables.roleConfigData[k];
        // Talent levels start at 0, unlike hero levels, so the top one is the count less 1: 6
        // entries allow levels 0 to 5.
        int topTalentLevel = Tables.HeroSkillConfig[k].Count - 1;
        var hero = new SavePlayer
        {
            id = levels[1].id,
            name = levels[1].name,
            level = Math.Clamp(KeyValueStore.GetInt($"play{k}LV", 1), 1, levels.Count),
            curTalentStage = GetNumber($"play{k}curTalentStage", lowest: 1),
            canAddTalentCount = GetNumber($"play{k}canAddTalentCount"),
            isHave = k == 0 || GetFlag($"play{k}isHave", absent: true),
            curHp = KeyValueStore.GetInt($"play{k}curHp", 0),
            curEp = Data.playerExp,
            gunId = Load(DefaultSlotGuns.Length, slot => LoadSlotGun(k, slot)),
            saveSkills = Load(2, j => KeyValueStore.GetInt($"play{k}Skill{j}", 0)),
            heroSkill = Load(SavePlayer.TalentCount, j => new HeroSkillLevel
            {
                heroSkillType = (HeroSkill)j,
                skillLevel = Math.Clamp(KeyValueStore.GetInt($"_savePlayers{k}heroSkill{j}", 0), 0, topTalentLevel),
            }),
            isHaveRunSkill = GetFlag($"_savePlayers{k}isHaveRunSkill"),
            isHaveBigHeadSkill = GetFlag($"_savePlayers{k}isHaveBigHeadSkill"),
        };
        RefreshRoleData(hero, k);
        return hero;
    }

    /// <summary>
    /// A stored gun that the table does not hold gives way to the slot's default, so slot 1 falls
    /// back to gun 2. Whether the player owns the gun is not checked here.
    /// </summary>
    private static int LoadSlotGun(int k, int slot)
    {
        int gun = KeyValueStore.GetInt($"play{k}Gun{slot}", DefaultSlotGuns[slot]);
        return Tables.gunConfigData.ContainsKey(gun) ? gun : DefaultSlotGuns[slot];
    }

    /// <summary>
    /// Keys must match those in LoadHero exactly. Talents and the two skill flags use a different
    /// prefix from the rest.
    /// </summary>
    private static void SaveHero(SavePlayer hero, int k)
    {
        KeyValueStore.SetInt($"play{k}LV", hero.level);
        KeyValueStore.SetInt($"play{k}curTalentStage", hero.curTalentStage);
        KeyValueStore.SetInt($"play{k}canAddTalentCount", hero.canAddTalentCount);
        SetFlag($"play{k}isHave", hero.isHave);
        KeyValueStore.SetInt($"play{k}curHp", hero.curHp);
        for (int j = 0; j < hero.gunId.Length; j++)
        {
            KeyValueStore.SetInt($"play{k}Gun{j}", hero.gunId[j]);
        }

        for (int j = 0; j < hero.saveSkills.Length; j++)
        {
            KeyValueStore.SetInt($"play{k}Skill{j}", hero.saveSkills[j]);
        }

        for (int j = 0; j < hero.heroSkill.Length; j++)
        {
            KeyValueStore.SetInt($"_savePlayers{k}heroSkill{j}", hero.heroSkill[j].skillLevel);
        }

        SetFlag($"_savePlayers{k}isHaveRunSkill", hero.isHaveRunSkill);
        SetFlag($"_savePlayers{k}isHaveBigHeadSkill", hero.isHaveBigHeadSkill);
    }
}
