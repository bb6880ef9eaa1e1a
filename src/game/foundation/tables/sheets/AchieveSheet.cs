namespace Cordon.Game;

/// <summary>An achievement. Each list holds three comma-separated numbers, one a stage.</summary>
public sealed record AchieveSheet : TableRow
{
    public int ID;
    public string Condition = ""; // The language key of the title.
    public string Number = "";
    public string AwardType = "";
    public string AwardNum = "";
}
