/*
 * Holds one nun row, whose public fields double as the list of required CSV columns.
 */
namespace Cordon.Game;

/// <summary>The nun at one level.</summary>
public sealed record NunEnemySheet : TableRow
{
    public int id;
    public string name = "";
    public int level;
    public float life;
    public float normalSpeed;
    /// <summary>
    /// A float, unlike the int of the same name in MonsterSheet.
    /// </summary>
    public float atk;
    public float defendValue;
    public float attackCd;
    public float targetFindradius;
    public float attackAngle;
    public float attackRaiuds;
    public float Dodgeprobability;
    public float DodgeCd;
    public int levelLimit;
    public string drop = "";
}
