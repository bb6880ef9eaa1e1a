/*
 * Holds one clown row, which TableFiles fills by matching field names to the CSV header.
 */
namespace Cordon.Game;

/// <summary>The clown at one level.</summary>
public sealed record ClownEnemySheet : TableRow
{
    public int id;
    public string name = "";
    public int level;
    public float life;
    public float normalSpeed;
    public float normalAtk;
    public float normalAttackCd;
    public float targetFindradius;
    /// <summary>
    /// The spelling is part of the table format: renaming the field means renaming the column.
    /// </summary>
    public float attackRaiuds;
    public float specialAttackCd;
    public float specialTargetFindradius;
    public float swordFlyDistance;
    public float swordDamage;
    public int levelLimit;
    public string drop = "";
    public float defendValue;
}
