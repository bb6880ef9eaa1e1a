namespace Cordon.Game;

/// <summary>The player's loaded state, and whatever the screens and the battle hand to one another.</summary>
public partial class DataManager : Component
{
    public static DataManager Instance = null!;

    // Indexed by gun id, hero id, card set and achievement id.
    public SaveGunProperty[] Guns = [];
    public SavePlayer[] _savePlayers = [];
    public EnemyCardMess[] enemyCard = [];
    public Achieve[] achieves = [];

    public int ChapterMaxNum = 32;

    /// <summary>The highest story chapter passed; -1 before the first.</summary>
    public int savePassChapterI;

    /// <summary>Which row of <see cref="BoxGunInfoConfig"/> gives the odds of a gold box.</summary>
    public int openGoldBoxStep;
    public BoxGunInfo[] BoxGunInfoConfig = [];
    public BoxGunStarProperty[] BoxGunStarPropertys = [];
    public SupplyIsGet[] mySupplyIsGet = [];

    public int curPlayerI;

    /// <summary>The id, in the level table, of the level chosen for play.</summary>
    public int curSelectChapterI;

    /// <summary>The chapter or award slot chosen on the map.</summary>
    public int curSelectLevelID;
    public int curSepcialLevelID;
    public int curSelectGun;

    /// <summary>The gun slot in use: 0 main, 1 secondary.</summary>
    public int curSelectGunType;

    /// <summary>The next online box is timed from here.</summary>
    public long OnlineAwardTime;
    public bool isNeedGuide;
    public bool isBuyVip;

    /// <summary>A developer's switch: rewarded videos pay without being shown.</summary>
    public bool isTest;

    static DataManager() => GameLoop.Resetting += () => Instance = null!;

    /// <summary>The hero in use.</summary>
    public SavePlayer Hero => _savePlayers[curPlayerI];

    /// <summary>The table row of the hero in use at the level reached.</summary>
    public HeroSheet HeroRow => Tables.roleConfigData[curPlayerI][Hero.level];

    private static ConfigData Tables => ConfigData.Instance();

    private static PlayerPrefsExtend Prefs => PlayerPrefsExtend.Instance();

    public void SaveGunsData() => Prefs.SaveGunsData(Guns);

    public void SaveRoleData() => Prefs.SaveRoleData(_savePlayers);

    public void SaveAchieve() => Prefs.SaveAchieve();

    public void SaveEnemyCardData() => Prefs.SaveEnemyCardData(enemyCard);

    public int ReturnHeroSkillLevel(HeroSkill hkt)
    {
        foreach (var talent in Hero.heroSkill)
        {
            if (talent.heroSkillType == hkt)
            {
                return talent.skillLevel;
            }
        }

        return 0;
    }

    /// <summary>The talent table's row at the level that the hero in use has in a talent.</summary>
    public HeroSkillSheet TalentRow(HeroSkill talent) => Tables.HeroSkillConfig[curPlayerI][ReturnHeroSkillLevel(talent)];

    public string[] SplitString(string text) => text.Split(',');

    public List<int> StringToInt(string text) => [.. SplitString(text).Select(int.Parse)];

    protected override void OnCreate()
    {
        Instance = this;
        isClickBtn = true;
        killEnemyNum = 0;
        OnlineAwardTime = TickStamp.NowTicks;
        SetLoadData();
        ApplyDeveloperSwitches(InitData.self);
        isBuyVip = true;
    }

    protected override void OnStart()
    {
        isShowPassLogo = false;
        curSelectGun = Hero.gunId[0];
        InitAwardLevelGoalData(AwardChapterMaxNum, NoSlot);
    }

    // Experience that still waits for a pop-up is held in memory only.
    protected override void OnQuit()
    {
        if (addExpNum != 0)
        {
            ExpWithLevelUp(false);
        }
    }

    private void SetLoadData()
    {
        Guns = Prefs.GetGunsData(Tables.gunConfigData.Count);
        _savePlayers = Prefs.GetRoleData(Tables.roleConfigData.Count);
        achieves = Prefs.GetAvhieve(Tables.achieveConfigData.Count);
        enemyCard = Prefs.GetEnemyCardData(Tables.enemyCardConfigdata.Count);
        Prefs.GetEveryTimeData();
        Prefs.GetSupplyIsGet();
        Prefs.GetKillEnemyNum();
        Prefs.GetGuideInfo();
        Prefs.GetAwardLevelStarCount();
        Prefs.GetHistoryAwardLevelInfo();
        GetPlayerPropNum();
        Prefs.GetPassChapterInfo();
        Prefs.GetOpenGoldBoxCntInfo();
        Prefs.GetAwardLevelGoal();
        Prefs.LoadOnlineGunClipData();
        ChangeADListToDic();
        GetLoadFBGroupInfo();
        playerLevel = Hero.level;
    }

    private void ApplyDeveloperSwitches(InitData switches)
    {
        isNeedGuide = switches.isNeedGuide && !Prefs.isTeachEquipSecondGun;
        isTest = switches.istest;
        if (switches.isUnclockEveryLeve)
        {
            savePassChapterI = switches.level;
            isNeedGuide = false;
            Prefs.isActiveGrenade = true;
            Prefs.isTeachEquipSecondGun = true;
        }
    }
}
