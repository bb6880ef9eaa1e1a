using Cordon.Content.Kit;

namespace Cordon.Content.Characters;

/// <summary>The vocabulary of attack and skill objects: hidden children whose steps are timed to a clip.</summary>
static class SkillObjects
{
    /// <summary>The share of a clip for which a step that acts once stays on.</summary>
    const float Moment = 0.02f;

    /// <summary>A swing is heard this long before it lands.</summary>
    const float SwingSeconds = 0.22f;

    public static NormalSkill AddSkill(this Rig rig, string name) => rig.Root.AddHidden(name).Add<NormalSkill>();

    /// <summary>An attack that lands a blow at each of its clip's strikes.</summary>
    public static NormalSkill AddBlows(this Rig rig, string clip, AudioClip swing, bool reachesHeldPlayer = false)
    {
        var skill = rig.AddSkill(clip);
        foreach (var strike in rig.Character.Clips.StrikesOf(clip))
        {
            skill.At(strike - SwingSeconds / rig.Character.Clips[clip].Length, "Swing").Sounds(swing);
            skill.At(strike, "Blow").Add(new DistanceAttack { isInteractionEnemyAttack = reachesHeldPlayer });
        }
        return skill;
    }

    /// <summary>The moment of a clip's first strike.</summary>
    public static float StrikeOf(this Rig rig, string clip) => rig.Character.Clips.StrikesOf(clip)[0];

    /// <summary>Adds a step that acts once.</summary>
    public static SceneObject At(this NormalSkill skill, float moment, string name) => skill.During(moment, moment + Moment, name);

    /// <summary>Adds a step for a stretch of the clip; without an end, it stays on for as long as the skill does.</summary>
    public static SceneObject During(this NormalSkill skill, float from, float? until, string name)
    {
        var step = new NormalSkill.SkillStep
        {
            skillStepTF = skill.Owner.AddHidden(name),
            StartWithAnim = from,
            HideWithAnim = until ?? 1,
            isAutoHide = until is not null,
        };
        skill.SkillSteps = [.. skill.SkillSteps.Append(step).OrderBy(each => each.StartWithAnim)];
        return step.skillStepTF;
    }

    public static SceneObject Sounds(this SceneObject step, AudioClip clip) =>
        step.Add(new SetPlayEffectAudioClip { effectAudioClip = clip }).Owner;

    /// <summary>Makes a step spawn an effect, at an offset in its enemy's frame.</summary>
    public static SceneObject Shows(this SceneObject step, Template effect, Vector3 offset = default) => step.Add(new ShowSkillEffect
    {
        spawns = [new() { EffectNeedShows = [new() { Obj = effect }], addPointLocalV3 = offset, isChangeRotate = true }],
    }).Owner;

    public static SceneObject AddHidden(this SceneObject parent, string name) => parent.AddHidden(new SceneObject(name));

    public static SceneObject AddHidden(this SceneObject parent, SceneObject child) => parent.AddChild(child.Hidden());
}
