namespace Cordon.Content.Kit;

/// <summary>Once switched on, enemies that are spawned may go for the allies.</summary>
internal sealed class AllyHunt(GameSceneManager battle) : Component
{
    protected override void OnEnable() =>
        battle.enemyLevelConfigs.ForEach(config => config.isAttackNpc = Foe.CanFightAllies(config.enemyType));
}
