/*
 * Keeps the player's hit points and turns hits into damage, sounds and changes on the battle
 * display. Init fills the points at the start, ReceiveAttack takes them away and ends the battle
 * at zero, and SetPlayerRevive restores them. The timers for invincibility and for the damage
 * bonus after a hit run in the MoveController on the same object.
 */
namespace Cordon.Game;

/// <summary>The player's hit points. Losing the last one loses the level, until a revive.</summary>
public class HealthController : RoleBase
{
    const float ReviveInvincibility = 5;
    const float BlastShakeSpeed = 3;
    const int HurtVoicePercent = 40;

    public CameraAnimations cameraAnim = null!;
    public float curHurtStayTm;

    MoveController Body => Owner.Require<MoveController>();

    public void Init()
    {
        var data = DataManager.Instance;
        // A negative bonus counts as none: a life of 100 with -1 stays 100, with 20 it becomes
        // 120.
        curHp = HP = data.HeroRow.life + Math.Max(data.TalentRow(HeroSkill.体力额外增加).HpAdd, 0);
        SoundManager.self.SetPlayPlayerSpeak(Dice.Looks.Pick(SoundManager.self.gameStartAc));
    }

    public override void ReceiveAttack(AttackParam ap)
    {
        if (isInvincible || isDead || !BattleState.IsPlaying)
            return;

        // Stopping at 0 makes the exact comparison below reliable: 10 points less 25 damage give
        // 0, not -15.
        curHp = Math.Max(curHp - ap.damage, 0);
        isDead = curHp == 0;
        if (isDead)
            BattleState.End(isWin: false);
        else
            Body.AllGunDamageAddTime = DataManager.Instance.TalentRow(HeroSkill.被攻击后所有枪支伤害额外增加持续时间).AllGunDamageAddTime;

        PlayHurtSound();
        BattleState.Hud.ShowRoleHurt(true);
        BattleState.Hud.ShowRoleBlood(HP, curHp);
    }

    public override void AddHp(int rate)
    {
        base.AddHp(rate);
        ResourcePool.Instance.Spawn(GameManager.instance.hpAddEffect, Owner.Position, Quaternion.Identity, Owner);
    }

    public void SetPlayerRevive()
    {
        (isDead, curHp) = (false, HP);
        GameManager.instance.curGameState = GameState.游戏中;
        Body.SetPlayerInvincible(true, ReviveInvincibility);
        BattleState.Hud.ShowRoleBlood(HP, HP);
    }

    /// <summary>Shakes the view; it costs no hit points.</summary>
    public void ExplosionDamage(float intensity, float duration) => cameraAnim.ExplosionShakeCamera(intensity, duration, BlastShakeSpeed);

    public void SetPlayerHurtStop(float hurtTm) => (curHurtStayTm, isInHurt) = (hurtTm, true);

    protected override void OnStart() => Init();

    static void PlayHurtSound()
    {
        var sounds = SoundManager.self;
        // A draw below 40 plays the player's voice, any other the plain hurt sound.
        if (Dice.Looks.Range(0, 100) < HurtVoicePercent)
            sounds.SetPlayPlayerSpeak(sounds.playerHurtAc);
        else
            sounds.SetEffectAC(sounds.playerHurtAudioClip);
    }
}
