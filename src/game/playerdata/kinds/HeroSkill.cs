namespace Cordon.Game;

/// <summary>A hero's sixteen talents, followed by the two skills that are kept as flags.</summary>
public enum HeroSkill
{
    /// <summary>Coin pick-up distance.</summary>
    道具收集距离,
    /// <summary>Pistol damage.</summary>
    手枪伤害额外增加,
    /// <summary>Medicines carried.</summary>
    药剂携带额外增加,
    /// <summary>Healing per medicine.</summary>
    药剂回复额外增加,
    /// <summary>Sprint cool-down.</summary>
    疾跑冷却,
    /// <summary>Machine-gun damage.</summary>
    机枪伤害额外增加,
    /// <summary>Hit points.</summary>
    体力额外增加,
    /// <summary>Machine-gun range.</summary>
    机枪射程额外增加,
    /// <summary>Grenades carried.</summary>
    最大携带手雷数量,
    /// <summary>Grenade radius.</summary>
    手雷伤害范围增加,
    /// <summary>Big-head cool-down.</summary>
    大头技能冷却,
    /// <summary>Walking speed.</summary>
    移动速度额外增加,
    /// <summary>Shotgun range.</summary>
    散弹枪射程额外增加,
    /// <summary>Chance that a rifle head shot gives its round back.</summary>
    狙击枪有几率爆头后不消化子弹,
    /// <summary>Damage bonus after being hit.</summary>
    被攻击后所有枪支伤害额外增加,
    /// <summary>Duration of that bonus.</summary>
    被攻击后所有枪支伤害额外增加持续时间,
    /// <summary>The sprint skill.</summary>
    疾跑技能,
    /// <summary>The big-head skill.</summary>
    大头技能,
}
