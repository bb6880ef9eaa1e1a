/*
 * Turns a reward kind and count into a change of the player's holdings and, for most kinds, an
 * entry in the shared list rts that the reward pop-up shows. GetRewardThings is the way in: it
 * picks a route by kind, and the grant helpers update item counts, gun records or card sets. Boxes
 * skip the list and are shown by a screen effect instead. The SetShowRewardThing overloads only
 * queue an entry with its picture; they grant nothing themselves.
 */
namespace Cordon.Game;

public partial class DataManager
{
    /// <summary>In place of a gun id or a card set: one picked at random.</summary>
    public const int AnyCard = -1;

    /// <summary>
    /// The keys also decide routing: a kind listed here is granted as a plain item count by
    /// GetRewardThings, while one with neither an entry nor its own case is ignored without a
    /// message.
    /// </summary>
    private static readonly Dictionary<ItemIdEnum, string> ItemLabels = new()
    {
        [ItemIdEnum.金币] = "Gold",
        [ItemIdEnum.钻石] = "Diamond",
        [ItemIdEnum.手雷] = "Bomb",
        [ItemIdEnum.药剂] = "Medicine",
        [ItemIdEnum.复活卡] = "RecoverCard",
        [ItemIdEnum.双倍金币] = "DoubleGoldCard",
        [ItemIdEnum.双倍经验] = "DoubleExpCard",
    };

    /// <summary>The rewards that wait for the reward pop-up, which empties the list when it closes.</summary>
    public List<RewardThings> rts = [];

    /// <summary>Grants a reward and queues it for the reward pop-up.</summary>
    /// <param name="cardId">The card set for enemy cards, the gun for gun clips.</param>
    public void GetRewardThings(ItemIdEnum at, int count, int cardId = AnyCard)
    {
        switch (at)
        {
            case ItemIdEnum.经验:
                // Experience is only added to a running total in memory here; OnQuit applies
                // whatever is still left.
                addExpNum += count;
                SetShowRewardThing(at, "EXP", count);
                break;
            case ItemIdEnum.怪物卡:
                GrantCards(cardId == AnyCard ? Dice.Game.Range(0, enemyCard.Length) : cardId, count);
                break;
            case ItemIdEnum.枪械卡:
                GrantClips(cardId == AnyCard ? Dice.Game.Range(0, Guns.Length) : cardId, count);
                break;
            case ItemIdEnum.绿宝箱:
                AddBoxData(count, 0, 0, true);
                break;
            case ItemIdEnum.红宝箱:
                AddBoxData(0, count, 0, true);
                break;
            case ItemIdEnum.金宝箱:
                AddBoxData(0, 0, count, true);
                break;
            case ItemIdEnum.空的:
                SetShowRewardThing(at, "空的", count);
                break;
            case var _ when ItemLabels.TryGetValue(at, out string? label):
                GrantItem(at, label, count);
                break;
        }
    }

    /// <summary>Adds boxes; with <paramref name="showflag"/> they also fly in on screen.</summary>
    public void AddBoxData(int green, int red, int gold, bool showflag)
    {
        // Zero amounts pass through too, so each call raises the item-change notifications for all
        // three box kinds.
        ItemManager.Instance.AddItem(ItemIdEnum.绿宝箱, green);
        ItemManager.Instance.AddItem(ItemIdEnum.红宝箱, red);
        ItemManager.Instance.AddItem(ItemIdEnum.金宝箱, gold);
        if (showflag)
        {
            UIManager.mInstance.ShowGetBoxEffect(green, red, gold);
        }
    }

    public void SetShowRewardThing(ItemIdEnum at, string str, int num) =>
        QueueReward(at, str, num, ImageManager.instance.ReturnImageSprite(at).curSprite, 0);

    /// <summary>
    /// The int overload looks up a gun icon, and the same id is kept in the entry as ClipId.
    /// </summary>
    public void SetShowRewardThing(ItemIdEnum at, string str, int num, int gunId) =>
        QueueReward(at, str, num, ImageManager.instance.ReturnImageSprite(gunId).curGunIcon, gunId);

    public void SetShowRewardThing(ItemIdEnum at, string str, int num, EnemyCardImg enemyCardImg, int clipId) =>
        QueueReward(at, str, num, ImageManager.instance.ReturnImageSprite(enemyCardImg).curSprite, clipId);

    private void QueueReward(ItemIdEnum kind, string label, int count, Sprite? picture, int clipId) =>
        rts.Add(new RewardThings { ItemType = kind, rewardThingName = label, rewardCount = count, rewardImg = picture, ClipId = clipId });

    private void GrantItem(ItemIdEnum item, string label, int count)
    {
        // The "or" joins only the two card kinds, so a count of 0 skips the preparation for both.
        if (count != 0 && item is ItemIdEnum.双倍金币 or ItemIdEnum.双倍经验)
        {
            PrepareForDoubleCards(item);
        }

        // AddItem writes to the store itself, so no save call follows as it does for clips and
        // cards.
        ItemManager.Instance.AddItem(item, count);
        SetShowRewardThing(item, label, count);
    }

    /// <summary>
    /// The gunId must be a real index into Guns; AnyCard has to be resolved before this call.
    /// </summary>
    private void GrantClips(int gunId, int count)
    {
        SetShowRewardThing(ItemIdEnum.枪械卡, "GunClip", count, gunId);
        Guns[gunId].gunClipNum += count;
        SaveGunsData();
    }

    private void GrantCards(int set, int count)
    {
        if (set < 0 || set >= enemyCard.Length)
        {
            Log.Error("cardid is wrong  out of this");
            return;
        }

        for (int unit = 0; unit < count; unit++)
        {
            // The search runs anew for each unit and relies on isHave being set below. With one
            // card missing from an unclaimed set and a count of 2, the first unit takes that card
            // and the second finds null and queues nothing.
            if (NextCardFor(enemyCard[set]) is { } card)
            {
                card.isHave = true;
                SetShowRewardThing(ItemIdEnum.怪物卡, "EnemyCard", 1, card.imageType, card.id);
            }

            StatisticsAvhieveNum(Achievetype.获得怪物卡数量);
        }

        // One save after the loop covers all the cards marked in it.
        SaveEnemyCardData();
    }

    // A set whose reward has been claimed passes its cards on to the first set that can use one.
    private EnemyCard? NextCardFor(EnemyCardMess set) =>
        set.isGet
            ? enemyCard.Where(other => !other.isGet).Select(other => other.FirstMissingCard()).FirstOrDefault(card => card is not null)
            : set.FirstMissingCard();
}
