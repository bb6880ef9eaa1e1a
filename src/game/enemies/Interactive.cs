namespace Cordon.Game;

/// <summary>Marks an obstacle that enemies cross, and says how.</summary>
public class Interactive : Component
{
    public ClimbType cType;
    public PathLink[] links = [];

    public void ConnectOffMeshLink() => links = [.. Owner.GetAllBelow<PathLink>()];

    public void SetLinkEnable(bool isEnabled)
    {
        foreach (var link in links)
            link.Enabled = isEnabled;
    }
}
