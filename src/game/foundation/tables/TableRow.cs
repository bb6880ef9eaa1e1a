namespace Cordon.Game;

/// <summary>A row of a static table. Its public fields are the table's columns; <c>row with { }</c> gives a copy to change.</summary>
public abstract record TableRow
{
    /// <summary>The file and line that the row came from, for error messages.</summary>
    internal string Origin { get; set; } = "";
}
