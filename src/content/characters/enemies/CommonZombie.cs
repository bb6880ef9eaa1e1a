using Cordon.Content.Kit;
using Cordon.Content.Sounds;

namespace Cordon.Content.Characters;

/// <summary>One of the common dead, which lose limbs to bullets and claw and bite with what they have left.</summary>
public abstract class CommonZombie : EnemyDesign
{
    public override IEnumerable<Template> Pooled => [Ragdoll, SeveredArm];

    protected override bool LimbsComeOff => true;

    protected override void Build(SceneObject root)
    {
        var zombie = new NormalEnemy { BrokenArmObj = SeveredArm, enemyRagdoll = Ragdoll };
        var rig = EnemyBody.Build(root, Character, zombie);
        zombie.Attacks = [.. AnimatorNames.Attack.TakeWhile(Character.Clips.Has)
            .Select((clip, i) => rig.AddBlows(clip, Sfx.ZombieAttacks[i % Sfx.ZombieAttacks.Length]))];
    }
}
