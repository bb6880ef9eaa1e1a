namespace Cordon.Game;

/// <summary>A granted reward waiting to be shown by the reward pop-up.</summary>
public class RewardThings
{
    public ItemIdEnum ItemType;
    public string rewardThingName = "";
    public int rewardCount;
    public Sprite? rewardImg;

    /// <summary>For gun clips, the gun's id.</summary>
    public int ClipId;
}
