namespace Cordon.Game;

/// <summary>The kinds of level prop that a battle counts.</summary>
public enum PropType
{
    /// <summary>Key.</summary>
    钥匙,
    /// <summary>Chip.</summary>
    芯片,
    /// <summary>Secret documents.</summary>
    机密文件,
    /// <summary>Repair tools.</summary>
    修理工具,
    /// <summary>Food.</summary>
    食物,
    /// <summary>Notebook.</summary>
    笔记本,
    /// <summary>Hostage.</summary>
    人质,
    /// <summary>Memory stick.</summary>
    U盘,
    /// <summary>Detonator.</summary>
    引爆器,
    /// <summary>Spare parts.</summary>
    零件,
    /// <summary>Alarm.</summary>
    警报器,
    /// <summary>Switch.</summary>
    开关,
    /// <summary>Treasure box.</summary>
    宝箱,
    /// <summary>Nothing: marks a place to reach.</summary>
    空,
}
