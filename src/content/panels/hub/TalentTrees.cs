using static Cordon.Game.HeroSkill;

namespace Cordon.Content.Panels;

/// <summary>
/// The two heroes' talents, stage by stage. The levels add up to the points that a hero earns on the way to the top level.
/// </summary>
static class TalentTrees
{
    static readonly Talent[] Basics = [new(手枪伤害额外增加, "pistol", 2), new(体力额外增加, "heart", 2), new(道具收集距离, "magnet", 1)];
    static readonly Talent[] Assault = [new(疾跑技能, "sprint", 1), new(机枪伤害额外增加, "machine-gun", 2), new(药剂携带额外增加, "first-aid", 2)];
    static readonly Talent[] Tricks = [new(大头技能, "big-head", 1), new(最大携带手雷数量, "bomb", 2), new(药剂回复额外增加, "heal", 2)];
    static readonly Talent[] Footwork = [new(疾跑冷却, "clock", 2), new(移动速度额外增加, "boot", 2), new(散弹枪射程额外增加, "shotgun", 1)];
    static readonly Talent[] Reach = [new(大头技能冷却, "refresh", 2), new(手雷伤害范围增加, "blast", 1), new(机枪射程额外增加, "target", 1)];

    static readonly Talent[] Fury =
        [new(被攻击后所有枪支伤害额外增加, "bolt", 2), new(被攻击后所有枪支伤害额外增加持续时间, "skull", 1), new(狙击枪有几率爆头后不消化子弹, "bullets", 2)];

    public static Talent[][] Of(int hero) =>
        hero == 0 ? [Basics, Assault, Tricks, Footwork, Reach, Fury] : [Basics, Tricks, Assault, Reach, Footwork, Fury];

    public static string NameKey(HeroSkill skill) => $"Talent-{(int)skill}";

    /// <summary>Talents cost gold, more with each stage and level; the two active skills cost diamonds.</summary>
    public static TalentMess Level(Talent talent, int stage, int level) => talent.Skill is 疾跑技能 or 大头技能
        ? new(PayTypes.Diamonds, 20 * stage, $"{NameKey(talent.Skill)}-{level}")
        : new(PayTypes.Gold, 100 * (stage * stage + stage * level), $"{NameKey(talent.Skill)}-{level}");
}
