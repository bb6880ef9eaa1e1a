/*
 * Holds one final boss row, with two attacks and two skills whose fields repeat under the numbers
 * 0 and 1. TableFiles fills them by name, so a further attack or skill needs both its fields here
 * and its columns in the CSV.
 */
namespace Cordon.Game;

/// <summary>The final boss at one level.</summary>
public sealed record UltimateBossSheet : TableRow
{
    public int id;
    public string name = "";
    public int level;
    public float life;
    public float normalSpeed;
    public float defendSpeed;
    public float defendValue;
    public float defendProbability;
    public float defendCd;
    public float attack0Angle;
    public float attack0Raiuds;
    public float attack0Probability;
    public float attack0Damage;
    public float attack0FindRadius;
    public float attack1Angle;
    public float attack1Raiuds;
    public float attack1Probability;
    public float attack1Damage;
    public float attack1FindRadius;
    /// <summary>
    /// Both skill groups have the same seven fields; code that reads one can be matched to the
    /// other by changing the digit.
    /// </summary>
    public float skill0Angle;
    public float skill0CatchSpeed;
    public float skill0Damage;
    public float skill0Probability;
    public float skill0Cd;
    public float skill0CatchMinDistance;
    public float skill0CatchMaxDistance;
    public float skill1Angle;
    public float skill1CatchSpeed;
    public float skill1Damage;
    public float skill1Probability;
    public float skill1Cd;
    public float skill1CatchMinDistance;
    public float skill1CatchMaxDistance;
    public int levelLimit;
    public string drop = "";
    public float hurt0Per;
}
