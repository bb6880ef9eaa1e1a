using Cordon.Content.Effects;
using Cordon.Content.Kit;
using Cordon.Content.Sounds;

namespace Cordon.Content.Characters;

/// <summary>The recipes of the enemies other than the bosses.</summary>
static class EnemyRecipes
{
    static readonly Material WarningGlow = new() { Name = "Warning", Color = Color.Hex(0xff0804), Glow = 0.8f, Rim = 2, Opacity = 0.6f };
    static readonly Material Ghost = new() { Name = "Ghost", Color = Color.Hex(0xb8a8ff), Glow = 0.3f, Rim = 2, Opacity = 0.25f };

    // The exploders' own bodies are in one piece, so the limbs are borrowed from zombies of the same build.
    public static Template FatBurst { get; } = Remains.Burst(Cast.Of(EnemyType.普通胖僵尸1), Fx.ExploderBlast);

    public static Template WheelchairBurst { get; } = Remains.Burst(Cast.Of(EnemyType.普通痩僵尸2), Fx.Explosion);

    public static Template FlyingSword { get; } = new("FlyingSword", root =>
    {
        // Slow enough to be seen coming and stepped round.
        root.Add(new FlySword { moveSpeed = 9 });

        // It whirls flat side on, with a streak behind its point: end over end it would be a hairline to the one it is thrown at.
        var spinner = root.AddChild("Spinner");
        spinner.Add(new DoRotate { RotateV3 = new(0, 0, 360), time = 0.32f, IsLoop = true });
        var bounds = Gear.Sword.Bounds;
        spinner.AddChild("Blade", -Vector3.UnitY * bounds.Centre.Y, new(0, 90, 0)).AddMesh(Gear.Sword, Rig.Skin);
        spinner.AddChild("Point", Vector3.UnitY * bounds.Size.Y / 2).Trails(Color.Hex(0xff4030), 0.12f, 0.25f);
    });

    public static void Zombie(SceneObject root, Character character, Template severedArm, Template ragdoll)
    {
        var zombie = new NormalEnemy { BrokenArmObj = severedArm, enemyRagdoll = ragdoll };
        var rig = EnemyBody.Build(root, character, zombie);
        zombie.Attacks = [.. AnimatorNames.Attack.TakeWhile(character.Clips.Has)
            .Select((clip, i) => rig.AddBlows(clip, Sfx.ZombieAttacks[i % Sfx.ZombieAttacks.Length]))];
    }

    public static void FatExploder(SceneObject root, Character character)
    {
        var exploder = new ExplosionEnemy { DeadEffect = Prepared(FatBurst), EnemyBody = root };
        exploder.FlashRedBody = AddWarningGlow(EnemyBody.Build(root, character, exploder));
    }

    public static void Wheelchair(SceneObject root, Character character, Template corpse)
    {
        var exploder = new WheelChairEnemy { DeadEffect = Prepared(WheelchairBurst), enemyRagdoll = corpse };
        exploder.FlashRedBody = AddWarningGlow(EnemyBody.Build(root, character, exploder));
    }

    public static void Clown(SceneObject root, Character character, Template ragdoll)
    {
        var clown = new ClownEnemy { enemyRagdoll = ragdoll };
        var rig = EnemyBody.Build(root, character, clown);
        var toss = rig.AddSkill(AnimatorNames.Attack[1]);
        toss.At(0, "Laugh").Sounds(Sfx.ClownLaugh);
        var release = toss.At(rig.StrikeOf(AnimatorNames.Attack[1]), "Release").Sounds(Sfx.SwordThrow);
        release.Add(new ThrowSword { swordObj = FlyingSword });
        release.LocalPosition = new(0.25f, 1.55f, 0.6f);
        clown.Attacks = [rig.AddBlows(AnimatorNames.Attack[0], Sfx.Swings[0]), toss];
    }

    public static void Nun(SceneObject root, Character character, Template ragdoll)
    {
        var nun = new NunEnemy
        {
            enemyRagdoll = ragdoll,
            TransparentMaterial = Ghost,
            DodgeLineObj = root.AddHidden(Fx.DodgeTrail.Build()).Sounds(Sfx.Throw),
            // The parts are merged into this renderer when she spawns.
            BodyTfs = [root.Add<SkinnedRenderer>()],
        };
        nun.Attacks = [EnemyBody.Build(root, character, nun).AddBlows(AnimatorNames.Attack[0], Sfx.ZombieAttacks[0])];
    }

    public static void AxeMonster(SceneObject root, Character character, Template corpse)
    {
        var monster = new HatchetEnemy { enemyRagdoll = corpse, HurtOrDeadAudioClip = Sfx.AxeCry };
        var rig = EnemyBody.Build(root, character, monster, () => new AnimationHatchetEnemySkill());
        monster.Attacks = [.. AnimatorNames.Attack[..2].Select(clip => rig.AddBlows(clip, Sfx.HeavySwing))];
        var charge = rig.AddBlows(AnimatorNames.Skill[0], Sfx.HeavySwing);
        (charge.isLoopAttack, charge.animationName) = (true, AnimatorNames.Skill[0]);
        monster.Skills = [charge];

        // The charge never stands still, so only this keeps it from running into the player's eyes.
        root.Require<PathAgent>().StoppingDistance = 1.6f;
    }

    /// <summary>Has a template's models made now, with the enemy's own, rather than in the middle of a fight.</summary>
    static Template Prepared(Template template)
    {
        _ = template.Prototype;
        return template;
    }

    static SceneObject AddWarningGlow(Rig rig)
    {
        var glow = EnemyBody.AddShell(rig, "Warning", WarningGlow);
        glow.AddChild("Light", Vector3.UnitY).Add(new Light { Color = WarningGlow.Color, Intensity = 3, Range = 5 });
        glow.Add<WarningFlash>();
        return glow;
    }
}
