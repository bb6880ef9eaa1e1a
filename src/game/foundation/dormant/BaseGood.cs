namespace Cordon.Game;

/// <summary>The kinds of goods.</summary>
public enum GoodType
{
    Equipment,
    Goods,
    Other,
}

/// <summary>Something that can be owned and used, for the <see cref="GoodManager"/>.</summary>
public class BaseGood(int itemId = 0)
{
    public GoodType type;
    public string IconName = "";

    protected int itemId = itemId;
    protected int price;
    protected int level;
    protected int maxLevel;

    public int mItemId { get => itemId; set => itemId = value; }

    public int mPrice => price;

    public int mLevel { get => level; set => level = value; }

    public int mMaxLevel => maxLevel;

    public virtual void UseGood(int count)
    {
    }

    public virtual void AddGood(int count)
    {
    }
}
