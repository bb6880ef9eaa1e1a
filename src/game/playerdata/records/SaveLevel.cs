namespace Cordon.Game;

/// <summary>What the player has achieved in one level.</summary>
public class SaveLevel
{
    public int levelId;
    public bool isGetDiamond;
    public bool isPass;
}
