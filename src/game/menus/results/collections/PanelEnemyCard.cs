/*
 * Spawns a row for each card set and shows the details of one chosen card. The rows do the
 * choosing: they call SetEnemyCardMess through the static self, which the page sets as it starts
 * and a game loop reset clears.
 */
namespace Cordon.Game;

/// <summary>The album of enemy cards: a row for each set of three, and the details of the chosen card.</summary>
public sealed class PanelEnemyCard : MenuPanel
{
    const int AdvertPosition = 6;

    public static PanelEnemyCard self = null!;

    public Text cardMessText = null!;
    public Text cardNum = null!;
    public Text nameText = null!;
    public Image cardImage = null!;

    /// <summary>The frame round the chosen card.</summary>
    public SceneObject marquee = null!;

    public Template enemyCardPrefab = null!;
    public SceneObject enemyCardTranParent = null!;

    static PanelEnemyCard() => GameLoop.Resetting += () => self = null!;

    public void SetEnemyCardMess(string descriptionKey, bool isOwned, Sprite? picture, SceneObject card, int number, string setName)
    {
        // Only the description is hidden for a card that is not owned; its picture, name and
        // number still show.
        cardMessText.Owner.SetActive(isOwned);
        cardMessText.Value = LanguageManager.Text(descriptionKey);
        cardImage.Sprite = picture;
        // One frame serves the whole album, so it moves into the chosen card and is centred there.
        marquee.SetParent(card, keepWorldPlacement: false);
        marquee.LocalPosition = Vector3.Zero;
        cardNum.Value = $"{number}/{EnemyCardMess.CardCount}";
        nameText.Value = LanguageManager.NameOf(setName);
    }

    protected override void OnEnable() => EnterPage(EnumUIType.PanelEnemyCard);

    protected override void OnStart()
    {
        // Must come before the rows are shown, because the set with id 0 selects a card through
        // self during Show.
        self = this;
        foreach (var set in Data.enemyCard)
        {
            var row = ResourcePool.Instance.Spawn(enemyCardPrefab, Vector3.Zero, Quaternion.Identity, enemyCardTranParent);
            row.LocalScale = Vector3.One;
            row.Require<EnemyCardItem>().Show(set);
        }
        Data.OpenScreenAdvertisement(AdvertPosition);
    }
}
