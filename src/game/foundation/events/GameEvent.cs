namespace Cordon.Game;

/// <summary>Something that happened, delivered to whoever listens for its tag.</summary>
public abstract class GameEvent(string tag)
{
    public readonly string _TAG = tag;
}
