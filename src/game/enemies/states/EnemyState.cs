namespace Cordon.Game;

/// <summary>What an enemy is doing. The numbers drive its animator.</summary>
public enum EnemyState
{
    /// <summary>Idle.</summary>
    待机,
    /// <summary>Walking.</summary>
    行走,
    /// <summary>Running.</summary>
    跑步,
    /// <summary>Attacking.</summary>
    攻击,
    /// <summary>Hurt.</summary>
    受伤,
    /// <summary>Dying.</summary>
    死亡,
    /// <summary>Destroyed.</summary>
    销毁,
    /// <summary>Making its entrance.</summary>
    出场,
    /// <summary>Crossing an obstacle.</summary>
    翻越,
    /// <summary>Taunting.</summary>
    挑衅,
    /// <summary>Using a skill.</summary>
    技能,
    /// <summary>Getting up.</summary>
    起身,
    /// <summary>Dropping a head.</summary>
    接头,
    /// <summary>Shaking.</summary>
    抖动,
    /// <summary>Self-destructing.</summary>
    自爆,
}
