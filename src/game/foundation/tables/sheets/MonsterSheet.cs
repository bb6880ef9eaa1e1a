/*
 * Holds one row for an ordinary enemy, loaded by field name through TableFiles.
 */
namespace Cordon.Game;

/// <summary>An ordinary enemy kind at one level.</summary>
public sealed record MonsterSheet : TableRow
{
    public int id;
    public string name = "";
    public int level;
    public float life;
    public float runSpeed;
    public float walkSpeed;
    public float crawlSpeed;
    /// <summary>
    /// Whole numbers only: a cell of 2.5 here stops the load, while life accepts it.
    /// </summary>
    public int armHp;
    public int legHp;
    public int atk;
    public int shieldValue;
    public int levelLimit;
    public float attackCd;
    public float skillCd;
    public string drop = "";
    public float targetFindradius;
    public float attackRadius;
}
