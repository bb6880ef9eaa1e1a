namespace Cordon.Game;

/// <summary>A set of three enemy cards and the reward for completing it.</summary>
public class EnemyCardMess
{
    public const int CardCount = 3;

    public int cardId;
    public bool isGet;
    public string name = "";
    public int rewardNum;
    public ItemIdEnum rewardTy;
    public EnemyCard[] enemyCards = new EnemyCard[CardCount];

    public EnemyCard? FirstMissingCard() => Array.Find(enemyCards, card => !card.isHave);
}

/// <summary>One card of a set.</summary>
public class EnemyCard
{
    public int id;
    public string cardMess = "";
    public bool isHave;
    public EnemyCardImg imageType;
}
