using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Cordon.Engine;

/// <summary>A knee or elbow: turns only about <see cref="Joint.Axis"/>. About +x, positive angles swing a hanging limb backwards.</summary>
public sealed class BendJoint : Joint
{
    public float MinDegrees { get; set; }
    public float MaxDegrees { get; set; } = 120;

    private protected override void Limit(Jitter2.World world, SolverBody parent, SolverBody child, Vector3 axis)
    {
        var hinge = world.CreateConstraint<HingeAngle>(parent, child);
        hinge.Initialize(axis, AngularLimit.FromDegree(MinDegrees, MaxDegrees));
        hinge.Bias = LimitBias;
        hinge.LimitBias = LimitBias;
    }
}
