/*
 * Throws itself along the player's view when enabled, then waits delayBoomTm before SetBoom
 * strikes the living enemies within attractRadius. The blast slows time and books the object's
 * destruction. The time scale comes back in OnDisable, so the bomb has to stay active, with its
 * fire ball hidden, for as long as the slow motion should last.
 */
namespace Cordon.Game;

/// <summary>The skill bomb: it flies off when shown, and its blast kills all but bosses in a moment of slow motion.</summary>
public class BlackHole : Component
{
    const float LethalDamage = 2147483648f;
    const float BossShare = 0.2f;
    const float SlowTimeScale = 0.2f;
    const float SlowSeconds = 0.4f;

    public float attractRadius;
    public float delayBoomTm;
    public float throwForce;
    public Template boomEffectObj = null!;
    public SceneObject fireBall = null!;

    /// <summary>
    /// One object serves all the enemies of a blast, with only its damage rewritten before each
    /// attack.
    /// </summary>
    readonly AttackParam ap = new() { gunType = GameGunType.散弹枪, isSpecialDead = true };
    bool isSlowingTime;

    public void Fly()
    {
        Owner.Require<RigidBody>().AddImpulse(ShotRules.Eyes.Forward * throwForce);
        MyTool.SetCoroutine(this, SetBoom, delayBoomTm, false);
        SoundManager.self.SetEffectAC(SoundManager.self.boomSkillbgAudioClip);
    }

    public void SetBoom()
    {
        // The battle may have ended during the delay.
        if (!BattleState.IsPlaying)
            return;

        BattleState.Hud.SetUIEffectShow();
        fireBall.SetActive(false);
        foreach (var enemy in GameSceneManager.Instance.LivingEnemies())
        {
            if (Vector3.Distance(enemy.Owner.Position, Owner.Position) > attractRadius)
                continue;
            // A boss loses a share of its present health: 500 HP makes the damage 100.
            ap.damage = enemy.isBoss ? enemy.HP * BossShare : LethalDamage;
            enemy.ReceiveAttack(ap);
        }

        SoundManager.self.SetEffectAC(SoundManager.self.oilBoxDeadAudioClip);
        ResourcePool.Instance.Spawn(boomEffectObj, Owner.Position, Quaternion.Identity);
        isSlowingTime = true;
        TimeScale.SetNormalTimeScale(SlowTimeScale);
        Owner.Destroy(SlowSeconds);
    }

    protected override void OnEnable()
    {
        fireBall.SetActive(true);
        Owner.Euler = Owner.Euler with { Y = ShotRules.Eyes.Euler.Y };
        Fly();
    }

    protected override void OnDisable()
    {
        // Only a bomb that slowed time restores it, so one removed before its blast leaves the
        // scale alone.
        if (isSlowingTime)
            TimeScale.SetNormalTimeScale(1);
        isSlowingTime = false;
    }
}
