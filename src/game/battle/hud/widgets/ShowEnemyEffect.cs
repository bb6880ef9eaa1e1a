/*
 * ShowEffect puts the badge back at its starting height and runs the pop, rise and fade, after
 * which it switches itself off. Meanwhile OnUpdate keeps it in line with the enemy sideways and
 * leaves the height to the tween.
 */
namespace Cordon.Game;

/// <summary>The badge for a head-shot kill. It follows its enemy sideways only; its height is its own.</summary>
public sealed class ShowEnemyEffect : HudWidget
{
    public const string Path = "Prefab/UI/HeadKillEffect";

    const float StartHeight = 80;
    const float Rise = 50;

    public Vector3 offset;
    public Vector3 enemyVet;
    public SceneObject? enemy;
    public Vector3 tranPos;
    public SceneObject? headKillEffect;

    public void ShowEffect()
    {
        var badge = Owner.Require<Image>();
        badge.Alpha = 1;
        Owner.StopTweens();
        Owner.LocalPosition = new Vector3(0, StartHeight, 0);
        Owner.SetActive(true);
        // The place to stay if the enemy is already gone; OnUpdate likewise keeps the last one
        // found.
        tranPos = Owner.Position;
        OnUpdate();
        Owner.Sequence()
            .Next(Owner.ScaleTo(5, 0.1f))
            .Next(Owner.ScaleTo(1, 0.1f))
            .Wait(0.5f)
            .Next(Owner.MoveLocalYTo(StartHeight + Rise, 1))
            .Alongside(badge.FadeTo(0, 1))
            .Then(() => Owner.SetActive(false));
    }

    protected override void OnUpdate()
    {
        if (enemy.Exists())
        {
            enemyVet = ScreenPointOf(enemy.Position + offset);
            tranPos = CanvasPointOf(enemyVet);
        }
        // Y is read back from where the tween has put the badge, so following does not undo the
        // rise.
        Owner.Position = tranPos with { Y = Owner.Position.Y };
    }
}
