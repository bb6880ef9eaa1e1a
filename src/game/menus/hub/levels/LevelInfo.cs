namespace Cordon.Game;

/// <summary>One button on a map: a chapter, or a bounty with its cool-down.</summary>
public sealed class LevelInfo : Component
{
    const float ReadyMarkScale = 2;
    const float BobHeight = 10;

    public bool isNormalLevel;

    /// <summary>The chapter's number, or the bounty's countdown.</summary>
    public Text levelId = null!;

    public Image levelBg = null!;

    // Chapters only: the stroke of the path, the cleared look and the badge of the box to be won.
    public UiRect? levelLine;
    public Sprite? isPass;
    public Image? BoxImg;
    public Text? BoxNumTxt;

    string tm = TickStamp.Never;
    SceneObject? effectTf;

    /// <summary>The chapter's index, or the bounty's slot.</summary>
    public int Id { get; private set; }

    public long CoolDownLeft => Data.LevelLockLeft(tm, DataManager.AwardLevelCoolDownTicks);

    static DataManager Data => DataManager.Instance;

    /// <summary>Puts the pulsing "play this" mark on a map slot.</summary>
    public static SceneObject CreateMark(SceneObject slot, float scale)
    {
        var mark = Assets.Require<Template>("Prefab/UI/Effect_Select").Instantiate(slot);
        (mark.LocalPosition, mark.LocalScale, mark.SiblingIndex) = (Vector3.Zero, new Vector3(scale), 0);
        return mark;
    }

    public void Init(bool isNormal, int id, bool isPassLevel, Vector3 pos)
    {
        Id = id;
        if (!isNormal)
        {
            InitBounty();
            return;
        }
        levelId.Value = $"{id + 1}";
        levelLine!.Owner.LocalEuler = pos;
        if (isPassLevel)
            levelBg.Sprite = isPass;
        else
            Sway(levelBg.Owner);
        ShowBoxBadge(ConfigData.Instance().levelConfigData[id]);
    }

    protected override void OnUpdate()
    {
        if (isNormalLevel || !levelId.Owner.IsActive)
            return;
        var ticksLeft = CoolDownLeft;
        Data.ShowTime(ticksLeft, levelId);
        if (ticksLeft > 0)
            return;
        levelId.Owner.SetActive(false);
        effectTf?.SetActive(true);
    }

    static void Sway(SceneObject face)
    {
        face.StopTweens();
        face.TurnLocalTo(new Vector3(0, 30, 0), 2).Forever(LoopStyle.BackAndForth).Unscaled();
        face.MoveLocalYTo(face.LocalPosition.Y + BobHeight, Dice.Looks.Range(10, 15) * 0.1f).Forever(LoopStyle.BackAndForth).Unscaled();
    }

    void InitBounty()
    {
        tm = Data.GetAwardLevlIsInCd(Id);
        levelId.Owner.SetActive(true);
        effectTf = CreateMark(Owner.Parent!, ReadyMarkScale);
        effectTf.SetActive(CoolDownLeft == 0);
    }

    void ShowBoxBadge(LevelSheet row)
    {
        var isOffered = Data.savePassChapterI < Id && Data.Hero.level >= row.LevelCondition && row.BoxNum != 0;
        BoxImg!.Owner.SetActive(isOffered);
        if (!isOffered)
            return;
        BoxImg.Sprite = ImageManager.instance.ReturnImageSprite((ItemIdEnum)row.BoxType).curSprite;
        BoxNumTxt!.Value = $"X{row.BoxNum}";
    }
}
