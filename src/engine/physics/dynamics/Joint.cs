using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Cordon.Engine;

/// <summary>Pins its object's <see cref="RigidBody"/> to another at the object's origin, and limits how far it turns.</summary>
/// <remarks>Limits count from the pose in which the joint was created, whatever pose a ragdoll is given afterwards.</remarks>
public abstract class Joint : Component
{
    const float GentleCorrection = 0.08f;

    Quaternion restRotation;
    BallSocket? socket;
    RigidBody? own;

    public RigidBody Parent { get; set; } = null!;

    /// <summary>A direction in the object's own space: what it means depends on the kind of joint.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>How much of a broken limit is mended each step: a body may die in a pose that its ragdoll cannot hold.</summary>
    private protected static float LimitBias => GentleCorrection;

    internal void Fasten(Jitter2.World world)
    {
        if (socket is { IsValid: true } || own?.Solver is not { } child || Parent.Solver is not { } parent)
            return;
        socket = world.CreateConstraint<BallSocket>(parent, child);
        socket.Initialize(Owner.Position);

        // The solver takes the present pose for the middle of a limit, so show it the rest pose for a moment.
        var pose = child.Orientation;
        var rest = Quaternion.Normalize((Quaternion)parent.Orientation * restRotation);
        child.Orientation = rest;
        Limit(world, parent, child, Vector3.Normalize(Vector3.Transform(Axis, rest)));
        child.Orientation = pose;
    }

    private protected abstract void Limit(Jitter2.World world, SolverBody parent, SolverBody child, Vector3 axis);

    protected override void OnCreate() => restRotation = Quaternion.Conjugate(Parent.Owner.Rotation) * Owner.Rotation;

    protected override void OnEnable()
    {
        own = Owner.Get<RigidBody>();
        Simulation.Joints.Add(this);
    }

    protected override void OnDisable() => Simulation.Joints.Remove(this);
}
