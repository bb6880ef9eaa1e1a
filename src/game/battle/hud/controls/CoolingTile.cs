namespace Cordon.Game;

/// <summary>
/// A HUD tile for a special move. It is ready, then runs while its ring drains, then cools down while the ring fills again.
/// It dims while a press would be refused, and a refused press starts nothing.
/// </summary>
public abstract class CoolingTile : Component
{
    public Image Process = null!;
    public Button SkillBtn = null!;

    float coolDown;

    /// <summary>Where the move is in its round.</summary>
    public enum TileState { Ready, Running, Cooling }

    public TileState state { get; private set; }

    /// <summary>Seconds since the move started, or since its cool-down started.</summary>
    public float Elapsed { get; private set; }

    /// <summary>The move would not start now.</summary>
    public bool IsRefused => state != TileState.Ready || IsHeldBack;

    protected static GameSceneManager Battle => GameSceneManager.Instance;

    protected static PlayerGun Gun => Battle.curPlayerGun;

    /// <summary>Something else has the player's hands or the screen: a pause, a talk, a camera shot, slow motion or the end.</summary>
    protected virtual bool IsHeldBack =>
        !BattleState.IsPlaying || Clock.Scale != 1 || !DataManager.Instance.isClickBtn || BattleState.Hud.isStartShowTalkNPC
        || Battle.isInBulletTime;

    /// <summary>The move is still under way.</summary>
    protected abstract bool IsUnderWay { get; }

    /// <summary>How much of the move is left, for the ring.</summary>
    protected virtual float RunningShare => 1;

    public void Press()
    {
        if (IsRefused)
            return;

        coolDown = Begin();
        (state, Elapsed) = (TileState.Running, 0);
    }

    /// <summary>Starts the move, and returns how many seconds the tile then cools down.</summary>
    protected abstract float Begin();

    protected override void OnCreate() => SkillBtn.Clicked += Press;

    protected override void OnUpdate()
    {
        // Leaving from the pause panel unloads the battle a few frames before it closes the HUD.
        if (!Battle.Exists())
            return;

        Elapsed += Clock.Delta;
        if (state == TileState.Running && !IsUnderWay)
            (state, Elapsed) = (TileState.Cooling, 0);
        if (state == TileState.Cooling && Elapsed >= coolDown)
            state = TileState.Ready;

        Process.Fill = state switch
        {
            TileState.Running => RunningShare,
            TileState.Cooling => Elapsed / coolDown,
            _ => 1,
        };
        SkillBtn.Interactable = !IsRefused;
    }
}
