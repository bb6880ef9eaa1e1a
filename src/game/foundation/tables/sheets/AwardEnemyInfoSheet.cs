namespace Cordon.Game;

/// <summary>The enemy level and the pay of award levels, by gun grade and by how many have been won at that grade.</summary>
public sealed record AwardEnemyInfoSheet : TableRow
{
    public int GunStar;
    public int FinishNum;
    public int EnemyLevel;
    public int Gold;
    public int Diamond;
    public int Exp;
}
