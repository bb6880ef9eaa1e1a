namespace Cordon.Game;

/// <summary>Carries its owner forward while it is on: the travel of a climb or a vault.</summary>
public class EnemyRollMove : Component
{
    public float moveSpeed;

    private SceneObject? body;

    protected override void OnCreate() => body = Owner.GetAbove<RoleBase>()?.Owner;

    protected override void OnUpdate() => body?.Position += body.Forward * moveSpeed * Clock.Delta;
}
