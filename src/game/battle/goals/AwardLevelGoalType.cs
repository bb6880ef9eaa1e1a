namespace Cordon.Game;

/// <summary>The side goals of a bounty battle. The member names are also the names of the goal icons.</summary>
public enum AwardLevelGoalType
{
    /// <summary>Pistol kills.</summary>
    手枪击杀,
    /// <summary>Head-shot kills.</summary>
    爆头击杀,
    /// <summary>Grenade kills.</summary>
    手雷击杀,
    /// <summary>Finish at full health.</summary>
    满血通关,
    /// <summary>Limbs broken.</summary>
    断肢数,
    /// <summary>Machine-gun kills.</summary>
    机枪击杀,
    /// <summary>Finish with every ally at full health.</summary>
    NPC满血,
    /// <summary>Rifle kills.</summary>
    步枪击杀,
    /// <summary>Finish within a time.</summary>
    时间限制,
    /// <summary>Props collected.</summary>
    收集道具,
    /// <summary>Kills of any sort.</summary>
    击杀数量,
}
