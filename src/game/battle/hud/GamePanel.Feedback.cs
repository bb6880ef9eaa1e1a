namespace Cordon.Game;

// The widgets that tell the player what a shot did.
public sealed partial class GamePanel
{
    /// <summary>The health bar over a damaged role.</summary>
    public Template EnemtBloodPer = null!;

    public void HurtEnemyNumEffect(Vector3 enemy, int HurtNum, bool isdanger)
    {
        var number = SpawnWidget<HurtNumChild>(HurtNumChild.Path);
        (number.Enemy, number.HurtNum, number.isDanger) = (enemy, HurtNum, isdanger);
        number.Init();
    }

    public void HeadKillEffect(SceneObject enemy)
    {
        var popUp = SpawnWidget<ShowEnemyEffect>(ShowEnemyEffect.Path);
        popUp.enemy = enemy;
        popUp.ShowEffect();
    }

    public void HurtDownEnemyEffect(Vector3 enemy)
    {
        var marker = SpawnWidget<LimbFractureEffect>(LimbFractureEffect.Path);
        marker.Enemy = enemy;
        marker.Init();
    }

    /// <summary>Shows a damaged role's health bar.</summary>
    public void CreatEnemyBlood(RoleBase enemy, Vector3 offset)
    {
        if (enemy.curRoleType == RoleType.僵尸)
            SetCrossPointActive(true);

        // A bar that emptied went back to the pool, and may since have been given to another role.
        if (enemy.blood is { } bar && bar.Exists() && bar.cuRoleBase == enemy)
        {
            bar.Owner.SetActive(true);
            bar.ShowBloodCut();
            return;
        }

        enemy.blood = Game.UIPool.SetSpawn(EnemtBloodPer, enemy.Owner.Position, Quaternion.Identity, null, true).Require<ShowRoleBlood>();
        enemy.blood.SetInit(enemy, offset);
    }

    static T SpawnWidget<T>(string path) where T : Component =>
        Game.UIPool.SetSpawn(Assets.Require<Template>(path), Game.UIPool.Owner.Position, Quaternion.Identity, null, true).Require<T>();
}
