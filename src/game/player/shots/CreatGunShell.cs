/*
 * Takes the held gun's casing from the pool each time it is enabled and throws it, or does nothing
 * without a casing or a shellCreatPoint.
 */
namespace Cordon.Game;

/// <summary>Throws a casing up and to the side whenever it is shown.</summary>
public class CreatGunShell : Component
{
    const float Impulse = 0.2f;
    const float Rise = 1.4f;

    public SceneObject? shellCreatPoint;
    public bool isLeft;

    protected override void OnEnable()
    {
        if (PlayerGun.Current.curGunProperty?.ShellPrefab is not { } casing || shellCreatPoint is null)
            return;
        var body = ResourcePool.Instance.Spawn(casing, shellCreatPoint.Position, shellCreatPoint.Rotation).Require<RigidBody>();
        // In the owner's own axes this is 0.2 sideways and 0.28 up.
        body.AddImpulse(Owner.DirectionToWorld(new(isLeft ? -1 : 1, Rise, 0)) * Impulse);
    }
}
