/*
 * Holds one row for the two-headed boss; TableFiles sets the public fields by reflection, so a new
 * one needs a column in the CSV as well.
 */
namespace Cordon.Game;

/// <summary>The two-headed boss at one level.</summary>
public sealed record DoubleHeadEnemySheet : TableRow
{
    public int id;
    public string name = "";
    public int level;
    public float life; // Each head starts with half.
    public float normalSpeed;
    public float defendValue;
    public float attack0Angle;
    public float attack0Raiuds;
    public float attack0Probability;
    public float attack0Damage;
    public float attack0FindRadius;
    public float skill0Angle;
    public float skill0CatchSpeed;
    public float skill0Damage;
    public float skill0Probability;
    public float skill0Cd;
    public float skill0CatchMinDistance;
    public float skill0CatchMaxDistance;
    public int levelLimit;
    /// <summary>
    /// Kept as the cell's raw text; an empty cell loads as an empty string.
    /// </summary>
    public string drop = "";
    public float hurt0Per;
    public float BodyHurtPer;
    public float BodyHp;
}
