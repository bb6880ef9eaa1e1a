/*
 * Spawns coins at its own position and sends each to a random landing spot around enemyPosition.
 * SetInit stores the count and sets startDrop, after which OnUpdate calls ReleaseCoin at intervals
 * of dropIntervalTm, then switches the object off.
 */
namespace Cordon.Game;

/// <summary>Scatters coins round a point, one by one, and goes back to the pool.</summary>
public class GoldDrop : Component
{
    public Template goldObj = null!;
    public float dropIntervalTm;
    public float minDropDistance;
    public float maxDropDistance;

    public bool startDrop;
    public int dropCnt;
    public int curDropCnt;
    public float curDropTm;
    public Vector3 enemyPosition;

    public void SetInit(int add, Vector3 pos) => (dropCnt, curDropCnt, curDropTm, enemyPosition, startDrop) = (add, 0, 0, pos, true);

    protected override void OnUpdate()
    {
        if (!startDrop)
            return;

        // Tested before the timer, so no interval is waited out after the last coin, and a count
        // of zero ends without a coin.
        if (curDropCnt >= dropCnt)
        {
            startDrop = false;
            Owner.SetActive(false);
        }
        else if (curDropTm > 0)
        {
            curDropTm -= Clock.Delta;
        }
        else
        {
            ReleaseCoin();
        }
    }

    private void ReleaseCoin()
    {
        float reach = Dice.Game.Range(minDropDistance, maxDropDistance);
        var landing = enemyPosition + new Vector3(Dice.Game.Spread(reach), 0, Dice.Game.Spread(reach));
        ResourcePool.Instance.Spawn(goldObj, Owner.Position, Quaternion.Identity).Require<MonsterGold>().SetInit(landing);
        curDropTm = dropIntervalTm;
        curDropCnt++;
    }
}
