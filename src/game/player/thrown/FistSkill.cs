namespace Cordon.Game;

/// <summary>A punch: when shown, it strikes every enemy within reach in front of the player.</summary>
public class FistSkill : Component
{
    /// <summary>What the drink multiplies damage, push and reach by.</summary>
    const float DrunkFactor = 2;

    const float HalfArc = 90;

    /// <summary>One of these is heard when the punch meets anyone.</summary>
    public AudioClip[] landingSounds = [];

    protected override void OnEnable()
    {
        var (body, fist) = (BattleState.Player, PlayerGun.Current.Held.gunData);
        var factor = body.isDrinkWine ? DrunkFactor : 1;
        var ap = new AttackParam { gunType = GameGunType.拳头, damage = fist.damage * factor, isdanger = body.isDrinkWine };
        var hasLanded = false;
        foreach (var enemy in GameSceneManager.Instance.LivingEnemies())
        {
            var offset = enemy.Owner.Position - body.groundPoint.Position;
            if (offset.Length() >= fist.shootDistance * factor || Maths.Angle(offset, ShotRules.Eyes.Forward) >= HalfArc)
                continue;
            ap.addForce = ShotRules.Push(enemy, fist.bulletForce * factor);
            ap.hitPoint = (enemy.DeadEffectCreatPoint ?? enemy.Owner).Position;
            enemy.ReceiveAttack(ap);
            hasLanded = true;
        }
        if (hasLanded && landingSounds.Length > 0)
            SoundManager.self.SetEffectAC(Dice.Looks.Pick(landingSounds));
    }
}
