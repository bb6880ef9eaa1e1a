namespace Cordon.Game;

/// <summary>Swings the gun in a figure of eight while the player walks.</summary>
public class WeaponsAnimations : Component
{
    const float WalkingPace = 1.2f;
    const float RunningPace = 2;
    const float SmoothSeconds = 0.125f;

    public float animSpeed = 10;

    /// <summary>Divides the swing: the larger, the steadier.</summary>
    public float animScale = 10;

    float yVelocity;
    float angle;

    protected override void OnPhysicsStep()
    {
        var body = BattleState.Player;
        var gun = GameSceneManager.Instance.curPlayerGun.moveAnimations;
        if (body.moveState is MoveState.Walking or MoveState.Running)
        {
            Bob(gun, body.RealWalkingSpeed() * (body.moveState == MoveState.Running ? RunningPace : WalkingPace));
        }
        else
        {
            // Standing still settles twice a step, so the gun comes to rest faster than it is held back in a walk.
            Settle(gun, body);
            angle = RigEasing.EitherFoot();
        }
        Settle(gun, body);
    }

    void Bob(SceneObject gun, float speed)
    {
        angle = RigEasing.Advance(angle, speed);
        var (sin, cos) = MathF.SinCos(angle);
        var height = Maths.Spring(gun.LocalPosition.Y, sin * cos / (animScale * -5), ref yVelocity, SmoothSeconds, Clock.Delta);
        gun.LocalPosition = new(sin / (animScale * 10), height, gun.LocalPosition.Z);
    }

    void Settle(SceneObject gun, MoveController body)
    {
        gun.EaseToRest(animSpeed * Clock.Delta);
        if (!body.isAiming)
            Owner.EaseToRest(animSpeed * Clock.Delta);
    }
}
