namespace Cordon.Game;

/// <summary>One card of a set of three.</summary>
public sealed record EnemyCardSheet : TableRow
{
    public int id; // The set, and its picture.
    public int cardId;
    public string cardMess = ""; // The language key of the card's text.
    public int type; // The item kind that the complete set pays.
    public int num;
    public string name = "";
}
