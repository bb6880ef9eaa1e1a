namespace Cordon.Game;

/// <summary>The kill streak. It shows from the second kill, and breaks when the next one takes too long.</summary>
public sealed class ShowKillNum : Component
{
    const int ShortestStreak = 2;
    const float PopTime = 0.07f;

    public Text killNum = null!;
    /// <summary>The size to which the number pops.</summary>
    public Vector3 scale;
    /// <summary>Seconds allowed for the next kill.</summary>
    public float life;
    public float curLife;

    public void SetKillNum(int num)
    {
        if (num < ShortestStreak)
            return;

        Owner.SetActive(true);
        killNum.Value = HudNumbers.Whole(num);
        curLife = life;
        killNum.Owner.Pop(scale, PopTime);
    }

    public void BreakStreak()
    {
        DataManager.Instance.killEnemyNum = 0;
        Owner.SetActive(false);
    }

    protected override void OnStart() => curLife = life;

    protected override void OnUpdate()
    {
        curLife -= Clock.RealDelta;
        if (curLife < 0)
            BreakStreak();
    }
}
