namespace Cordon.Game;

/// <summary>How many props of one kind have been gathered in this battle.</summary>
public class SaveProp
{
    public PropType propType;
    public int propNum;
}
