/*
 * Holds one hatchet man row, with the same four values for each of three attacks, numbered from 0.
 */
namespace Cordon.Game;

/// <summary>The hatchet man at one level.</summary>
public sealed record HatchetEnemySheet : TableRow
{
    public int id;
    public string name = "";
    public int level;
    public float life;
    public float normalSpeed;
    public float violentSpeed;
    /// <summary>
    /// Columns are found by name, so these groups may stand in any order in the CSV, but none of
    /// their columns may be missing.
    /// </summary>
    public float attack0Angle;
    public float attack0Raiuds;
    public float attack0Probability;
    public float attack0Damage;
    public float attack1Angle;
    public float attack1Raiuds;
    public float attack1Probability;
    public float attack1Damage;
    public float attack2Angle;
    public float attack2Raiuds;
    public float attack2Probability;
    public float attack2Damage;
    public int levelLimit;
    public string drop = "";
    public float hurt0Per;
    public float hurt1Per;
    public float targetFindRadius;
}
