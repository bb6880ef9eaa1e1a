namespace Cordon.Game;

/// <summary>Keeps the two-headed boss facing its target while it is on.</summary>
public class DoubleHeadEnemySetRotate : Component
{
    private DoubleHeadEnemy curBoss = null!;

    protected override void OnCreate() => curBoss = Owner.GetAbove<DoubleHeadEnemy>()!;

    protected override void OnUpdate() => curBoss.FaceTarget();
}
