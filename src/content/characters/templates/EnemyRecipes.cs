using Cordon.Content.Effects;
using Cordon.Content.Kit;
using Cordon.Content.Sounds;

namespace Cordon.Content.Characters;

/// <summary>The recipes of the enemies other than the bosses.</summary>
static class EnemyRecipes
{
    static readonly Material WarningGlow = new() { Name = "Warning", Color = Color.Hex(0xff3018), Glow = 1.6f, Rim = 2, Opacity = 0.5f };
    static readonly Material Ghost = new() { Name = "Ghost", Color = Color.Hex(0xb8a8ff), Glow = 0.3f, Rim = 2, Opacity = 0.25f };

    public static Template Burst { get; } = Remains.Burst(Cast.Of(EnemyType.普通胖僵尸1));

    public static Template FlyingSword { get; } = new("FlyingSword", root =>
    {
        // Slow enough to be seen coming and stepped round.
        root.Add(new FlySword { moveSpeed = 9 });
        var spinner = root.AddChild("Spinner");
        spinner.Add(new DoRotate { RotateV3 = new(360, 0, 0), time = 0.3f, IsLoop = true });
        spinner.AddChild("Blade", -Gear.Sword.Bounds.Centre).AddMesh(Gear.Sword, Rig.Skin);
        root.Trails(Color.Hex(0xff5040, 0.7f), 0.25f, 0.3f);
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
        var exploder = new ExplosionEnemy { DeadEffect = Burst, EnemyBody = root };
        exploder.FlashRedBody = AddWarningGlow(EnemyBody.Build(root, character, exploder));
    }

    public static void Wheelchair(SceneObject root, Character character, Template corpse)
    {
        var exploder = new WheelChairEnemy { DeadEffect = Fx.Explosion, enemyRagdoll = corpse };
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

    static SceneObject AddWarningGlow(Rig rig)
    {
        var glow = EnemyBody.AddShell(rig, "Warning", WarningGlow);
        glow.AddChild("Light", Vector3.UnitY).Add(new Light { Color = WarningGlow.Color, Intensity = 3, Range = 5 });
        glow.Add<WarningFlash>();
        return glow;
    }
}
