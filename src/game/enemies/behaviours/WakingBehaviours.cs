namespace Cordon.Game;

/// <summary>On entrances. Three kinds play theirs to its end; of the others, only those from a spawner wake by themselves.</summary>
public class AnimationEnemyComeState() : EnemyBehaviour<Enemy>(EnemyState.出场)
{
    private float startTm;

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        bool isDue = curEnemy.curEnemyType is EnemyType.胖自爆怪 or EnemyType.斧子怪 or EnemyType.最终爪子怪
            ? state.HasEnded
            : curEnemy.curlevelEnemyType == levelEnemyType.非场景怪 && Clock.Time >= startTm + curEnemy.enemyComeStateStayTm;
        if (isDue && IsCurrent)
            curEnemy.SetEnemyWaken(true);
    }

    protected override void Begin(StateInfo clip) => startTm = Clock.Time;
}

/// <summary>On the clips that get up from an entrance.</summary>
public class AnimationEnemyWakeUp() : EnemyBehaviour<Enemy>(EnemyState.起身)
{
    protected override void Finish(StateInfo clip) => curEnemy.SetEnemyWaken(false);
}

/// <summary>On taunts.</summary>
public class AnimationEnemyProvaction() : EnemyBehaviour<Enemy>(EnemyState.挑衅)
{
    protected override void Finish(StateInfo clip)
    {
        curEnemy.Enter(EnemyState.待机);
        curEnemy.SetEnemyDoProvactionEnd();
    }
}
