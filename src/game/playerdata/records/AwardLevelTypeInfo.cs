namespace Cordon.Game;

/// <summary>An award-level slot that is cooling down, and the stamp at which it began to.</summary>
public class AwardLevelTypeInfo
{
    public int id;
    public string cd = TickStamp.Never;
}
