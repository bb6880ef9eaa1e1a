using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Cordon.Engine;

/// <summary>Makes its object fall and tumble. Its shape is that of the colliders on the same object.</summary>
/// <remarks>It joins the simulation at the next step, so a caller may spawn it, pose it and push it in any order.</remarks>
public sealed partial class RigidBody : Component
{
    Vector3 velocity, spin, force;

    public float Mass { get; set; } = 1;
    public bool HasGravity { get; set; } = true;
    public float Friction { get; set; } = 0.7f;
    public float Bounce { get; set; }

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float Drag { get; set; } = 0.05f;
    public float SpinDrag { get; set; } = 1;

    public bool IsAsleep { get; private set; }

    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            velocity = value;
            Wake();
        }
    }

    /// <summary>Radians a second about the vector's direction.</summary>
    public Vector3 Spin
    {
        get => spin;
        set
        {
            spin = value;
            Wake();
        }
    }

    internal SolverBody? Solver { get; private set; }

    /// <summary>How deep its object is in the tree: a parent must be moved before its children.</summary>
    internal int Depth { get; private set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vector3 newtons)
    {
        force += newtons;
        Wake();
    }

    /// <summary>Pushes away from a point for the next step, less and less up to the radius.</summary>
    public void AddBlastForce(float newtons, Vector3 centre, float radius)
    {
        var away = Owner.Position - centre;
        float distance = away.Length();
        if (distance < radius)
            AddForce((distance > 1e-5f ? away / distance : Vector3.UnitY) * newtons * (1 - distance / radius));
    }

    public void Wake()
    {
        IsAsleep = false;
        Solver?.SetActivationState(true);
    }

    public void Sleep()
    {
        (velocity, spin, force, IsAsleep) = (Vector3.Zero, Vector3.Zero, Vector3.Zero, true);
        Solver?.SetActivationState(false);
    }

    protected override void OnEnable()
    {
        IsAsleep = false;
        Depth = 0;
        for (var above = Owner.Parent; above != null; above = above.Parent)
            Depth++;
        Simulation.Add(this);
    }

    protected override void OnDisable()
    {
        Simulation.Remove(this);
        Solver = null;
        (velocity, spin, force) = (Vector3.Zero, Vector3.Zero, Vector3.Zero);
        (struck, touched) = (null, null);
    }
}
