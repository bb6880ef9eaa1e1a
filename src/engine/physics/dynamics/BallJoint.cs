using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Cordon.Engine;

/// <summary>
/// A shoulder, hip or neck: <see cref="Joint.Axis"/> runs along the limb, which swings within a cone and twists a little.
/// </summary>
public sealed class BallJoint : Joint
{
    public float SwingDegrees { get; set; } = 60;
    public float TwistDegrees { get; set; } = 25;

    private protected override void Limit(Jitter2.World world, SolverBody parent, SolverBody child, Vector3 axis)
    {
        var cone = world.CreateConstraint<ConeLimit>(parent, child);
        cone.Initialize(axis, AngularLimit.FromDegree(0, SwingDegrees));
        cone.Bias = LimitBias;
        var twist = world.CreateConstraint<TwistAngle>(parent, child);
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-TwistDegrees, TwistDegrees));
        twist.Bias = LimitBias;
    }
}
