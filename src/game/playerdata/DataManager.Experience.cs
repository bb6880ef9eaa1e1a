namespace Cordon.Game;

public partial class DataManager
{
    /// <summary>Experience towards the next level; one value for all heroes.</summary>
    public int playerExp;

    /// <summary>Experience earned and not yet applied.</summary>
    public int addExpNum;

    /// <summary>The hero's level as of loading or the last experience applied; a change of hero does not refresh it.</summary>
    public int playerLevel;

    /// <summary>The hero's level before experience was last applied.</summary>
    public int OldLv;

    /// <summary>Applies the waiting experience to the hero in use; true when that gained a level.</summary>
    /// <param name="show">Whether a gained level opens the level-up pop-up.</param>
    public bool ExpWithLevelUp(bool show)
    {
        int gained = addExpNum;
        int topLevel = Tables.roleConfigData[curPlayerI].Count;
        addExpNum = 0;
        OldLv = Hero.level;
        if (Hero.level >= topLevel)
        {
            return false;
        }

        playerExp += gained;
        SpendExperienceOnLevels(topLevel);
        playerLevel = Hero.level;
        Hero.curEp = playerExp;
        GameEventDispatcher.dispatcherEvent(null, new ItemDataChange(ItemIdEnum.经验, gained));
        SaveRoleData();

        bool leveled = Hero.level > OldLv;
        if (leveled && show)
        {
            GoLVPanel();
        }

        return leveled;
    }

    private void SpendExperienceOnLevels(int topLevel)
    {
        while (playerExp > 0 && Hero.level < topLevel && playerExp >= Hero.totalExp)
        {
            playerExp -= Hero.totalExp;
            Hero.level++;
            Hero.canAddTalentCount++;
            Prefs.RefreshRoleData(Hero, curPlayerI);
        }

        if (Hero.level >= topLevel)
        {
            playerExp = 0;
        }
    }
}
