namespace Cordon.Game;

/// <summary>The kinds of record in the play log.</summary>
public enum _LogType
{
    /// <summary>Death: the record of a start of the game or of a finished battle.</summary>
    死亡日志 = 1,
    /// <summary>Consumption.</summary>
    消费日志 = 2,
    /// <summary>Output.</summary>
    产出日志 = 5,
    /// <summary>Temporary.</summary>
    临时日志 = 6,
    /// <summary>Click.</summary>
    点击日志 = 7,
    /// <summary>Page jump.</summary>
    页面跳转日志 = 8,
    /// <summary>Display of a screen.</summary>
    界面展示日志 = 10,
}
