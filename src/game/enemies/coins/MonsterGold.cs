namespace Cordon.Game;

/// <summary>A coin. Once it has landed it flies to a player who comes near; one that is left lying is lost.</summary>
public class MonsterGold : Component
{
    public const int Worth = 10;

    private const float FlyInRate = 5;
    private const float PocketDistance = 0.5f;

    // The arc to its landing spot.
    public float MoveDistanceY;
    public float MoveTm;
    public float moveHighTmPercent;
    public Vector3 tarPos;

    /// <summary>Its lifetime in seconds, of which <see cref="curlife"/> is left.</summary>
    public float stateTime;
    public float curlife;

    /// <summary>At the end of its life it is destroyed rather than given back to the pool.</summary>
    public bool isDestroy;

    /// <summary>The chink of picking it up.</summary>
    public AudioClip? pickUpSound;

    /// <summary>It has landed.</summary>
    public bool isMove;
    public bool isCanMoveToPlayer;

    /// <summary>How near the hero must come.</summary>
    public float tempDistance;

    public void SetInit(Vector3 pos)
    {
        (isMove, isCanMoveToPlayer, tarPos) = (false, false, pos);
        Lob.To(Owner, pos, MoveDistanceY, MoveTm, moveHighTmPercent).Then(() => isMove = true);
    }

    protected override void OnEnable()
    {
        curlife = stateTime;
        tempDistance = DataManager.Instance.TalentRow(HeroSkill.道具收集距离).ItemGetDistance;
        if (tempDistance == DataManager.FromHeroRow)
        {
            tempDistance = DataManager.Instance.HeroRow.ItemGetDistance;
            Log.Error($"role +{tempDistance}");
        }
    }

    protected override void OnUpdate()
    {
        if (isMove && BattleState.IsPlaying)
            ApproachPlayer(BattleState.Player.groundPoint.Position);

        if ((curlife -= BattleState.ClockStep) >= 0)
            return;

        if (isDestroy)
            Owner.Destroy();
        else
            Owner.SetActive(false);
    }

    private void ApproachPlayer(Vector3 feet)
    {
        if (!isCanMoveToPlayer)
        {
            isCanMoveToPlayer = Vector3.Distance(Owner.Position, feet) < tempDistance;
            return;
        }

        Owner.Position = Maths.Lerp(Owner.Position, feet, FlyInRate * Clock.Delta);
        if (Vector3.Distance(Owner.Position, feet) <= PocketDistance)
            GetGolds();
    }

    private void GetGolds()
    {
        BattleState.Hud.goldNum += Worth;
        BattleState.Hud.ShowFightGetGold();
        if (pickUpSound is not null)
            SoundManager.self.SetEffectAC(pickUpSound);
        Owner.SetActive(false);
    }
}
