namespace Cordon.Game;

/// <summary>
/// A spent casing, which tumbles away and is put back in its pool after its seconds of <see cref="life"/>: one flies at each shot,
/// too many to make and unmake.
/// </summary>
public class Shell : Component
{
    const float SpinSpread = 10;

    public float life;

    /// <summary>About its own axes, in radians a second, with some of each throw's own added.</summary>
    public Vector3 spin;

    float remaining;

    protected override void OnEnable()
    {
        remaining = life;
        if (Owner.Get<RigidBody>() is { } body)
            body.Spin = spin + Dice.Looks.InSphere() * SpinSpread;
    }

    protected override void OnUpdate()
    {
        if (remaining <= 0)
            Owner.SetActive(false);
        remaining -= Clock.Delta;
    }
}
