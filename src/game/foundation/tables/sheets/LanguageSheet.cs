namespace Cordon.Game;

/// <summary>One text in both languages.</summary>
public sealed record LanguageSheet : TableRow
{
    public int id;
    public string Key = "";
    public string Chinese = "";
    public string English = "";
}
