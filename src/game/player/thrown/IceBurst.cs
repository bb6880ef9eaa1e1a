namespace Cordon.Game;

/// <summary>Where the ice throw lands, every enemy within reach freezes, at the cost of the hero's share of its health.</summary>
public sealed class IceBurst : Component
{
    /// <summary>Long enough to walk past a frozen crowd, or to pick its members off one by one.</summary>
    public const float FreezeSeconds = 5;

    public float reach = 8;

    protected override void OnEnable()
    {
        // The effect is also shown outside a battle, in the picture sheets.
        if (GameSceneManager.Instance is not { } battle || !BattleState.IsPlaying)
            return;

        var cut = DataManager.Instance.HeroRow.iceSkillReducePercent;
        foreach (var enemy in battle.LivingEnemies())
        {
            if ((enemy.Owner.Position - Owner.Position).Flat().Length() <= reach)
                enemy.ForzenEnemy(true, FreezeSeconds, cut);
        }
    }
}
