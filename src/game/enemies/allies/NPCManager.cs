namespace Cordon.Game;

/// <summary>A place for a scene to keep how far its allies' scripts have come.</summary>
public class NPCManager : Component
{
    public static NPCManager? instance;

    public int[] curNPCEventId = new int[1];

    static NPCManager() => GameLoop.Resetting += () => instance = null;

    protected override void OnCreate() => instance = this;
}
