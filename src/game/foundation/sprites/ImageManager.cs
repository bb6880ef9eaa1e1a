namespace Cordon.Game;

/// <summary>The pictures of items, guns, enemy cards and award goals.</summary>
public sealed class ImageManager : Component
{
    public static ImageManager instance = null!;

    public List<ImageSpriteMess> rewardImgList = [];

    /// <summary>A gun's entry is found by its position in the list.</summary>
    public List<GunIconSpriteMess?> gunIconList = [];
    public List<EnemyCardSpriteMess> enemyCardList = [];

    /// <summary>Each is named after a member of <see cref="AwardLevelGoalType"/>.</summary>
    public List<Sprite> AwardGoalList = [];

    Dictionary<string, Sprite> AwardGoalDic = [];

    static ImageManager() => GameLoop.Resetting += () => instance = null!;

    public void Init() => AwardGoalDic = AwardGoalList.ToDictionary(icon => icon.Name);

    public ImageSpriteMess ReturnImageSprite(ItemIdEnum item) => rewardImgList.Find(entry => entry.imgType == item) ?? new(default, null);

    public GunIconSpriteMess ReturnImageSprite(int gunId) => gunIconList.ElementAtOrDefault(gunId) ?? gunIconList[0]!;

    public EnemyCardSpriteMess ReturnImageSprite(EnemyCardImg ty) => enemyCardList.Find(entry => entry.imgType == ty) ?? new(default, null);

    public Sprite ReturnAwardGoalMess(AwardLevelGoalType type) => AwardGoalDic[type.ToString()];

    protected override void OnCreate()
    {
        instance = this;
        Init();
    }
}
