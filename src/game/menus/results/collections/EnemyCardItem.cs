/*
 * Draws one row of the card album and pays its reward. Show binds the row to a set and wires the
 * buttons, and ShowGetedReward redraws everything that depends on owned cards or on the claim.
 * Pressing a card sends its details to the album page through PanelEnemyCard.self.
 */
namespace Cordon.Game;

/// <summary>One set of three enemy cards, which pays a reward once when it is complete.</summary>
public sealed class EnemyCardItem : MenuPanel
{
    public Button card1 = null!, card2 = null!, card3 = null!;
    public Image card1Icon = null!, card2Icon = null!, card3Icon = null!;
    public Text nameText1 = null!, nameText2 = null!, nameText3 = null!;

    /// <summary>The covers of the cards that are not owned.</summary>
    public SceneObject[] blaskImg = [];

    public SceneObject[] checkImg = [];
    public Button getReward = null!;

    /// <summary>Shown once the reward is taken.</summary>
    public SceneObject shadow = null!;

    public EnemyCardMess cardData { get; private set; } = null!;

    Button[] Cards => [card1, card2, card3];
    Sprite? Picture => ImageManager.instance.ReturnImageSprite((EnemyCardImg)cardData.cardId).curSprite;
    bool CanClaim => !cardData.isGet && cardData.enemyCards.All(card => card.isHave);

    public void Show(EnemyCardMess set)
    {
        cardData = set;
        // Each pass has its own index, so each button keeps selecting its own card.
        foreach (var (index, card) in Cards.Index())
            WireUngated(card, () => Select(index), UIAudioType.普通按钮点击);
        WireUngated(getReward, GetReward, UIAudioType.普通按钮点击);
        nameText1.Value = nameText2.Value = nameText3.Value = LanguageManager.NameOf(set.name);
        ShowGetedReward();
        // The set with id 0 selects its first card at once, which fills the album's details before
        // any press. PanelEnemyCard.self must be set by then.
        if (set.cardId == 0)
            Select(0);
    }

    public void ShowGetedReward()
    {
        card1Icon.Sprite = card2Icon.Sprite = card3Icon.Sprite = Picture;
        // The covers and the check marks are matched to the cards by index, so both arrays need an
        // entry for each card.
        foreach (var (index, card) in cardData.enemyCards.Index())
        {
            blaskImg[index].SetActive(!card.isHave);
            checkImg[index].SetActive(card.isHave);
        }
        shadow.SetActive(cardData.isGet);
        getReward.Interactable = CanClaim;
        if (CanClaim)
            Owner.SiblingIndex = 0;
    }

    public void GetReward()
    {
        if (!CanClaim)
            return;
        // Set before the redraw, so that CanClaim is already false there: the button goes dead,
        // the shadow appears, and another call stops at the guard above.
        cardData.isGet = true;
        Data.GetRewardThings(cardData.rewardTy, cardData.rewardNum);
        ShowGetedReward();
        Data.SaveEnemyCardData();
    }

    void Select(int index)
    {
        var card = cardData.enemyCards[index];
        PanelEnemyCard.self.SetEnemyCardMess(card.cardMess, card.isHave, Picture, Cards[index].Owner, index + 1, cardData.name);
    }
}
