namespace Cordon.Game;

/// <summary>The developer's switches. It must be created before anything reads the saved state.</summary>
public sealed class InitData : Component
{
    public static InitData self = null!;

    /// <summary>Deletes the whole saved state at start-up.</summary>
    public bool isClearData;

    /// <summary>Counts every chapter up to <see cref="level"/> as passed.</summary>
    public bool isUnclockEveryLeve;
    public int level;
    public bool isNeedGuide;
    public bool isOpenSpecial;

    /// <summary>Rewarded videos pay without being shown.</summary>
    public bool istest;

    static InitData() => GameLoop.Resetting += () => self = null!;

    protected override void OnCreate()
    {
        self = this;
        if (isClearData)
            KeyValueStore.Clear();
    }
}
