/*
 * Assembles the final boss: the common enemy body, a hidden catch camera, two attacks, two lunges
 * that try to catch the player, and two holds that play out a catch. Each hold times its camera
 * and rotation steps as fractions of its own clip.
 */
using Cordon.Content.Guns;
using Cordon.Content.Kit;
using Cordon.Content.Sounds;

namespace Cordon.Content.Characters;

/// <summary>The recipe of the final boss, with the staging of its catches.</summary>
static class ClawBossRecipe
{
    /// <summary>How long the boss holds its wind-up, which is the player's time to get moving.</summary>
    const float WarningSeconds = 0.55f;

    /// <summary>The catch camera takes a second to glide home, and must be there before the clip ends.</summary>
    const float ReturnSeconds = 1.05f;

    public static void Build(SceneObject root, Template corpse)
    {
        var boss = new UltimateBoss { enemyRagdoll = corpse, enemyComeAudioClip = Sfx.BossRoar, enemyDeadAudioClip = Sfx.BossDeath };
        var rig = EnemyBody.Build(root, Cast.Of(EnemyType.最终爪子怪), boss, () => new AnimationUltimateBossSkill());
        // Needs the body built first, because the camera hangs under boss.Owner, and must precede
        // SkillSuccess, whose holds receive this camera.
        boss.catchCamera = AddCamera(boss);
        boss.Attacks = [.. AnimatorNames.Attack[..2].Select(clip => rig.AddBlows(clip, Sfx.HeavySwing))];
        boss.Skills = [.. AnimatorNames.Skill[..2].Select(clip => AddLunge(rig, clip))];
        boss.SkillSuccess = [.. AnimatorNames.SkillSuccess[..2].Select(clip => AddHold(rig, clip, boss.catchCamera))];
        root.Require<PathAgent>().UsesLinks = false;
    }

    static UltimateBossCamera AddCamera(UltimateBoss boss)
    {
        var view = boss.Owner.AddHidden("CatchCamera");
        view.Add(new Camera { Depth = 10, Near = 0.05f, FieldOfView = 68, Sees = PlayerTemplates.WorldLayers });
        return view.Add(new UltimateBossCamera { curBoss = boss });
    }

    /// <summary>
    /// The catch is active only during the clip's strike window and carries the warning time as its
    /// interrupt.
    /// </summary>
    static NormalSkill AddLunge(Rig rig, string clip)
    {
        var skill = rig.AddSkill(clip);
        skill.During(rig.StrikeOf(clip), null, "Lunge").Sounds(Sfx.BossRoar)
            .Add(new UltimateBossSkillCatch { isNeedInterrupt = true, interruptTime = WarningSeconds });
        return skill;
    }

    static NormalSkill AddHold(Rig rig, string clip, UltimateBossCamera camera)
    {
        var skill = rig.AddBlows(clip, Sfx.Slam, reachesHeldPlayer: true);
        var view = rig.Props[Cast.CatchView];
        // Converts seconds before the end into a fraction of the clip. A clip of 3 seconds gives
        // 0.65, so release comes at 1.95 seconds with 1.05 left. Clips must be longer than
        // ReturnSeconds, or the fraction falls to zero or below.
        var release = 1 - ReturnSeconds / rig.Character.Clips[clip].Length;
        skill.At(0, "Seize").Add(new UltimateBossCameraSetShow { isShow = true, oriLocalPos = view, catchCamera = camera });
        skill.During(0, release, "Tip").Add<UltimateBossSetRotate>();
        skill.At(release, "Release").Add(new UltimateBossCameraSetShow { oriLocalPos = view, catchCamera = camera });
        // Shares its moment with the camera's release and the end of Tip, so the rotation is
        // undone just as tipping stops.
        skill.At(release, "Right").Add(new UltimateBossSetRotate { isRevive = true });
        return skill;
    }
}
