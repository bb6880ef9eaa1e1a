/*
 * Turns an NpcType into a template that builds a walking, shooting ally. For looks up the
 * character and wraps Build, which makes the rig first and then hangs movement, the NPC component,
 * the animator and hit zones on it. States describes the animator graph, in which the integer
 * StateI, holding an NPCState, picks the clip.
 */
using Cordon.Content.Effects;
using Cordon.Content.Kit;
using Cordon.Content.Sounds;

namespace Cordon.Content.Characters;

/// <summary>The recipe that all four allies share.</summary>
static class AllyRecipe
{
    const float Blend = 0.2f, WalkingSpeed = 2.2f;

    /// <summary>
    /// One clip, made once with a fixed seed and shared by all allies.
    /// </summary>
    static readonly AudioClip Shot = GunSounds.Shot(GunVoice.Pistol, calibre: 0.3f, seed: 7);

    public static Template For(NpcType type)
    {
        var character = Cast.Of(type);
        // Made when the first ally of this type is built, then shared by later ones, so making the
        // template alone doesn't touch the clips.
        var graph = new Lazy<AnimatorGraph>(() => new(Blend, States(character.Clips)));
        return new(type.ToString(), root => Build(root, type, character, graph.Value));
    }

    static void Build(SceneObject root, NpcType type, Character character, AnimatorGraph graph)
    {
        var rig = character.Build(root);
        EnemyBody.AddWalker(rig).Speed = WalkingSpeed;
        root.Require<PathAgent>().UsesLinks = false;
        root.Add(new NPC
        {
            curNpcType = type,
            curRoleType = RoleType.NPC,
            animator = root.Add(new Animator { Graph = graph, PosesLessWhenFar = true }),
            headPoint = rig[Bones.Head],
            hpOffset = EnemyBody.HealthBarHeight(character),
            shootPoint = rig.Props[Cast.Muzzle],
            shotFlash = Fx.PistolFlash,
            shotSound = Shot,
        });
        foreach (var shape in character.Shapes)
            EnemyBody.AddHitZone(rig, shape);
        root.Add<BoneInfo>().CombineMesh(root);
        // Comes last, when the rig and hit zones are already in the tree.
        root.SetLayerOfTree(GameLayers.NPC);
    }

    /// <summary>
    /// Idle and Repair may have numbered variants. With clips Idle1, Idle2 and Idle4, the result is
    /// Idle1, Idle2, Idle0: counting stops at the first gap, so Idle4 is not used. Clip 0 is needed
    /// in either case.
    /// </summary>
    static IEnumerable<AnimatorState> States(ClipSet clips)
    {
        return
        [
            .. Variants("Idle", NPCState.待机, AnimatorNames.AllyIdleI),
            .. Variants("Repair", NPCState.维修, AnimatorNames.ServiceI),
            State("Walk", NPCState.行走),
            State(AnimatorNames.Shoot, NPCState.攻击).With<AnimationNPCShoot>(),
            State("Hurt", NPCState.受伤).With<AnimationNPCHurt>(),
            State("Reload", NPCState.换弹).With<AnimationNPCChangeBullte>(),
            State("Dead", NPCState.死亡),
            State("Afraid", NPCState.害怕),
            State("Scratch", NPCState.抓脸),
            State("Wave", NPCState.挥手),
            State("Clap", NPCState.鼓掌),
            State("Suicide", NPCState.自杀),
        ];

        // The clip name doubles as the state's name, so renaming a clip renames its state as well.
        AnimatorState State(string clip, NPCState when) => new AnimatorState(clip, clips[clip]).When((AnimatorNames.StateI, (int)when));

        // Variant 0 comes last and takes any number that has no clip of its own.
        IEnumerable<AnimatorState> Variants(string stem, NPCState when, string integer) =>
            Enumerable.Range(1, 8).TakeWhile(variant => clips.Has(stem + variant))
                .Select(variant => new AnimatorState(clips[stem + variant]).When((AnimatorNames.StateI, (int)when), (integer, variant)))
                .Append(State(stem + 0, when));
    }
}
