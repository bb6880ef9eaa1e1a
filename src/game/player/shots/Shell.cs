namespace Cordon.Game;

/// <summary>A spent casing, which is gone after its seconds of <see cref="life"/>.</summary>
public class Shell : Component
{
    public float life;

    protected override void OnUpdate()
    {
        if (life <= 0)
            Owner.Destroy();
        life -= Clock.Delta;
    }
}
