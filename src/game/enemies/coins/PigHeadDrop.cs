namespace Cordon.Game;

/// <summary>A dropped pig head hops once as it appears.</summary>
public class PigHeadDrop : Component
{
    private const float HopImpulse = 5;

    protected override void OnEnable() => Owner.Require<RigidBody>().AddImpulse(Vector3.UnitY * HopImpulse);
}
