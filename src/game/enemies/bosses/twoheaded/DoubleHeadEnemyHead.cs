namespace Cordon.Game;

/// <summary>A dropped head: it flies off in an arc and then homes back to its boss, which takes the hits on it.</summary>
public class DoubleHeadEnemyHead : RoleBase
{
    private const float FlightLength = 10;
    private const int WidestSwerve = 30;
    private const float PickUpDistance = 2;

    public SceneObject leftHeadObj = null!;
    public SceneObject rightHeadObj = null!;
    public float MoveDistanceY;
    public float MoveTm;
    public float moveHighTmPercent;

    /// <summary>The share of the way home that it covers in a second.</summary>
    public float moveSpeed;

    public DoubleHeadEnemy? curBoss;
    public Vector3 tarPos;

    /// <summary>The flight is over and it is on its way back.</summary>
    public bool isCanFindBoss;

    public void SetInit(DoubleHeadEnemy enemy)
    {
        isCanFindBoss = false;
        curBoss = enemy;
        animator!.Play(AnimatorNames.Jump[(int)enemy.curHeadDropType]);
        Owner.TurnLocally(new Vector3(0, Dice.Game.Range(-WidestSwerve, WidestSwerve), 0));
        tarPos = enemy.Owner.Position + Owner.Forward * FlightLength;
        PathMove();
        leftHeadObj.SetActive(!enemy.IsRightHeadChosen);
        rightHeadObj.SetActive(enemy.IsRightHeadChosen);
    }

    public override void ReceiveAttack(AttackParam ap) => curBoss?.ReceiveAttack(ap);

    protected override void OnUpdate()
    {
        if (isCanFindBoss)
            FindBoss();
    }

    private void PathMove() => Lob.To(Owner, tarPos, MoveDistanceY, MoveTm, moveHighTmPercent).Then(() => isCanFindBoss = true);

    private void FindBoss()
    {
        if (!curBoss.Exists() || curBoss.curState != EnemyState.接头)
        {
            Owner.SetActive(false);
            return;
        }

        var home = curBoss.Owner.Position;
        Owner.Position = Maths.Lerp(Owner.Position, home, moveSpeed * Clock.Delta);
        Owner.LookAt(home);
        if (Vector3.Distance(Owner.Position, home) <= PickUpDistance)
        {
            curBoss.SetGetHead();
            Owner.SetActive(false);
        }
    }
}
