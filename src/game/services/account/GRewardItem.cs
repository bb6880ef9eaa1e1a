using System.Text.Json.Nodes;

namespace Cordon.Game;

/// <summary>What a reward entry of the server does.</summary>
public enum GRewardType
{
    /// <summary>Adds items.</summary>
    添加物品,
    /// <summary>Upgrades an item.</summary>
    升级物品,
    /// <summary>Unlocks the levels up to a given one.</summary>
    解锁到指定关卡,
    /// <summary>Unlocks the next levels.</summary>
    解锁后面关卡,
    /// <summary>Unlocks all levels.</summary>
    开启全关卡,
    /// <summary>Takes items away.</summary>
    消耗物品,
    /// <summary>Unknown.</summary>
    类型未知,
}

/// <summary>One reward entry, written "typeId_itemId_count".</summary>
public sealed class GRewardItem
{
    internal const string UnreadableLog = "解析出来的数据 = ";

    public int itemId;
    public int count;
    public int typeId;
    public GRewardType type;

    /// <summary>A piece that is missing or no integer counts as -1.</summary>
    public static GRewardItem Parse(string text)
    {
        var pieces = text.Split('_');
        var (typeId, itemId) = (Piece(0), Piece(1));
        return new() { typeId = typeId, itemId = itemId, count = Piece(2), type = KindOf(typeId, itemId) };

        int Piece(int index) => JsonExtension.ToInt(pieces.ElementAtOrDefault(index), -1);
    }

    /// <summary>The entries of an answer's "data" array; null without one.</summary>
    internal static List<GRewardItem>? ListIn(JsonObject answer) =>
        answer.optArray("data")?.Select(entry => Parse(entry.AsText())).ToList();

    static GRewardType KindOf(int typeId, int itemId) => (typeId, itemId) switch
    {
        (2, _) => GRewardType.升级物品,
        (3, 1) => GRewardType.解锁到指定关卡,
        (3, 0) => GRewardType.解锁后面关卡,
        (3, -1) => GRewardType.开启全关卡,
        (1 or 3, _) => GRewardType.添加物品,
        _ => GRewardType.类型未知,
    };
}
