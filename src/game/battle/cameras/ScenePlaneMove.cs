namespace Cordon.Game;

/// <summary>Something that flies straight to its target once released, and is gone when it gets there.</summary>
public sealed class ScenePlaneMove : Component
{
    const float Speed = 8;
    const float ArrivalDistance = 0.1f;

    public SceneObject targetTf = null!;
    public bool iscanMove;

    protected override void OnUpdate()
    {
        if (!iscanMove)
            return;

        if (Vector3.Distance(Owner.Position, targetTf.Position) <= ArrivalDistance)
            Owner.Destroy();
        else
            Owner.Position = Maths.Approach(Owner.Position, targetTf.Position, Speed * Clock.Delta);
    }
}
