namespace Cordon.Game;

/// <summary>The sniper's lock-on ring: it spins and closes in on an enemy's head.</summary>
public sealed class ShowLockEnemyHead : HudWidget
{
    const float StartScale = 4;
    const float EndScale = 0.3f;
    const int Turns = 3;

    public Enemy? enemy;
    public Vector3 offset;
    public Vector3 enemyVet;
    public float life;
    /// <summary>It is destroyed at the end of its life instead of switched off.</summary>
    public bool isDestroy;
    /// <summary>Seconds for one turn.</summary>
    public float rotateTime;
    public float curLife;
    public Vector3 InitV3;

    public void LockOn(Enemy target)
    {
        enemy = target;
        Owner.LocalScale = new Vector3(StartScale);
        Follow();
    }

    protected override void OnEnable()
    {
        curLife = life;
        InitV3 = Owner.LocalEuler;
        Owner.LocalScale = new Vector3(StartScale);
        Owner.SpinLocalTo(InitV3 + new Vector3(0, 0, 360), rotateTime).Linear().Repeated(Turns, LoopStyle.AddUp);
        Owner.ScaleTo(EndScale, rotateTime * Turns).Linear();
    }

    protected override void OnUpdate()
    {
        Follow();
        curLife -= Clock.RealDelta;
        if (curLife >= 0)
            return;

        if (isDestroy)
            Owner.Destroy();
        else
            Owner.SetActive(false);
    }

    protected override void OnDisable() => Owner.StopTweens();

    void Follow()
    {
        if (!enemy.Exists())
            return;

        enemyVet = ScreenPointOf(enemy.headPoint!.Position + offset);
        PlaceAt(enemyVet);
    }
}
