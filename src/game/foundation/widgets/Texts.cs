namespace Cordon.Game;

/// <summary>A text widget that so far only carries its event.</summary>
public sealed class Texts : Component
{
    public static MyDelegate? myEvent { get; set; }

    public void MyAdd()
    {
    }
}
