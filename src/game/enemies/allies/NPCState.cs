namespace Cordon.Game;

/// <summary>What an ally is doing. The numbers drive its animator.</summary>
public enum NPCState
{
    /// <summary>Idle.</summary>
    待机,
    /// <summary>Walking.</summary>
    行走,
    /// <summary>Shooting.</summary>
    攻击,
    /// <summary>Hurt.</summary>
    受伤,
    /// <summary>Dead.</summary>
    死亡,
    /// <summary>Afraid.</summary>
    害怕,
    /// <summary>Scratching its face.</summary>
    抓脸,
    /// <summary>Waving.</summary>
    挥手,
    /// <summary>Repairing.</summary>
    维修,
    /// <summary>Clapping.</summary>
    鼓掌,
    /// <summary>Taking its own life.</summary>
    自杀,
    /// <summary>Reloading.</summary>
    换弹,
}
