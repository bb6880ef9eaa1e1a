namespace Cordon.Game;

// Talks, the speech bubble, distance markers and guns on trial.
public sealed partial class GamePanel
{
    const float LineTime = 2;
    const float SkipTime = 0.1f;

    /// <summary>The order of <see cref="npcIcons"/>.</summary>
    public static readonly RoleTalkType[] PortraitOrder =
        [RoleTalkType.Grant, RoleTalkType.Larissa, RoleTalkType.Martin, RoleTalkType.Ward];

    /// <summary>The narration box.</summary>
    public SceneObject talkWithStoryTran = null!;
    public Text storyTalkText = null!;
    /// <summary>The dialogue box.</summary>
    public SceneObject talkWithNpcTran = null!;
    /// <summary>The hero's portrait.</summary>
    public SceneObject roleTalkTran = null!;
    /// <summary>The ally's portrait.</summary>
    public SceneObject npcTalkTran = null!;
    public Sprite[] roleIcons = [];
    public Sprite[] npcIcons = [];
    public Text roleTalkText = null!;
    public Text NpcTalkText = null!;
    public Text? speakerName;
    public Button nextStoryBtn = null!;
    public TalkPanel talkPanel = null!;
    public Template roadDistancePre = null!;

    public List<RoleTalk> talkList = [];
    /// <summary>Index of the next line.</summary>
    public int talkId;
    /// <summary>Real seconds until the next line.</summary>
    public float talkCD = 2;
    public bool isStartShowTalkNPC;
    /// <summary>The talk has stopped the fight.</summary>
    public bool isStop;

    public void TalkWithNPC(Plot curPlot)
    {
        CloseScope();
        talkList = curPlot.roleTalkList;
        talkId = 0;
        isStartShowTalkNPC = true;
        isStop = curPlot.isPauseGame;
        if (isStop)
            BattleState.Hold();
    }

    /// <summary>Shows the next line when it is due, and ends the talk after the last.</summary>
    public void ShowTalkWithNpc()
    {
        if (!isStartShowTalkNPC || (talkCD -= Clock.RealDelta) > 0)
            return;

        if (talkId < talkList.Count)
            ShowLine(talkList[talkId++]);
        else
            EndTalk();
    }

    public void SetNextStory() => talkCD = SkipTime;

    public void ShowTalkPanel(int i, string str)
    {
        talkPanel.Owner.SetActive(true);
        talkPanel.ShowTalk(i, i == TalkPanel.OwnText ? Localised(str) : str);
    }

    public void ShowRoadDistance(SceneObject tran)
    {
        // The pool may hand one step's sign straight on to the next step, marker and all.
        if (MarkerOf(tran) is not null)
            return;

        var marker = roadDistancePre.Instantiate(UIObj);
        marker.SiblingIndex = 0;
        marker.Require<RoadDistance>().roadTran = tran;
    }

    /// <summary>Puts a gun into the player's hands as soon as the held one is idle, and says so.</summary>
    public IEnumerator<Wait> DealChangeGun(int GunID)
    {
        var hands = Battle.curPlayerGun;
        while (hands.Exists() && hands.curGunI != GunID)
        {
            Game.SwitchGun(GunID);
            if (hands.curGunI == GunID)
                AnnounceTrial(GunID);
            yield return Wait.PhysicsStep;
        }
    }

    static void AnnounceTrial(int gunId)
    {
        var toast = SpawnWidget<WeaponTrialMess>(WeaponTrialMess.Path);
        toast.MessTxt.Value = Localised("WeaponTrialMess") + Localised(Data.Guns[gunId].gunName);
        toast.Init();
    }

    RoadDistance? MarkerOf(SceneObject target) => UIObj.GetAllBelow<RoadDistance>().Find(marker => marker.roadTran == target);

    void ShowLine(RoleTalk line)
    {
        bool isNarration = line.curRoleTalkType == RoleTalkType.剧情;
        talkCD = LineTime;
        talkWithStoryTran.SetActive(isNarration);
        talkWithNpcTran.SetActive(!isNarration);
        nextStoryBtn.Owner.SetActive(true);
        if (isNarration)
            storyTalkText.Value = Localised(line.talkStr);
        else
            ShowSpeech(line.curRoleTalkType, Localised(line.talkStr));
    }

    void ShowSpeech(RoleTalkType speaker, string words)
    {
        bool isHero = speaker == RoleTalkType.主角;
        roleTalkTran.SetActive(isHero);
        roleTalkText.Owner.SetActive(isHero);
        npcTalkTran.SetActive(!isHero);
        NpcTalkText.Owner.SetActive(!isHero);
        speakerName?.Value = Localised(isHero ? "Speaker-Hero" : $"Speaker-{speaker}");
        (isHero ? roleTalkText : NpcTalkText).Value = words;
        if (isHero)
            roleTalkTran.Require<Image>().Sprite = roleIcons[Data.curPlayerI == 0 ? 0 : 1];
        else
            npcTalkTran.Require<Image>().Sprite = npcIcons[Array.IndexOf(PortraitOrder, speaker)];
    }

    void EndTalk()
    {
        isStartShowTalkNPC = false;
        talkCD = 0;
        talkWithStoryTran.SetActive(false);
        talkWithNpcTran.SetActive(false);
        nextStoryBtn.Owner.SetActive(false);
        if (isStop)
            BattleState.Resume();
    }
}
