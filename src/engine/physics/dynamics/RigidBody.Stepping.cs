/*
 * Carries a body through one solver step and back. BeginStep creates the solver body or moves it
 * after its owner, then hands over the speeds and looks up the scenery contact. After the solver
 * has run, EndStep reads the result, pulls back a body that went too far and writes the pose to
 * the owner; ReportContact passes on a new contact. The solver tracks the centre of mass and the
 * owner its own origin, with massCentre converting between them. Shape is measured only on
 * joining, so later collider changes wait until the body is disabled and enabled again.
 */
using Jitter2.LinearMath;

namespace Cordon.Engine;

public sealed partial class RigidBody
{
    // Thin things would otherwise spin up without limit from one contact.
    const float SmallestInertiaRadius = 0.05f;

    const float SolidBallInertia = 0.4f;

    // A body that is stopped at a wall is left just off it; a solid one a little inside its radius, so that a contact follows.
    const float ProjectileClearance = 0.01f, ContactShare = 0.9f;

    static readonly TimeSpan StillnessBeforeSleep = TimeSpan.FromSeconds(0.3);

    readonly List<(Vector3 Centre, float Radius)> spheres = [];
    Collider? trigger, struck, touched;
    Vector3 massCentre, knownPosition, stepStart;
    Quaternion knownRotation;

    /// <summary>The spheres that stand in for its solid colliders, relative to its centre of mass.</summary>
    internal List<(Vector3 Centre, float Radius)> Spheres => spheres;

    /// <summary>The radius of a ball round its centre of mass that holds all of <see cref="Spheres"/>.</summary>
    internal float Reach { get; private set; }

    internal void BeginStep(Jitter2.World world, float seconds)
    {
        if (Solver == null)
            Join(world);
        else if (WasMovedByHand())
            TakeOwnersPlace();
        if (IsAsleep)
            return;
        var solver = Solver!;
        // Force acts for one step and is cleared below; gravity is left to the solver.
        velocity += force * (seconds / Mass);

        // Any write restarts the solver's count towards sleep.
        if (velocity != (Vector3)solver.Velocity || spin != (Vector3)solver.AngularVelocity)
            (solver.Velocity, solver.AngularVelocity) = (velocity, spin);
        solver.AffectedByGravity = HasGravity;
        solver.Damping = (MathF.Min(Drag * seconds, 1), MathF.Min(SpinDrag * seconds, 1));
        force = Vector3.Zero;
        stepStart = solver.Position;
        var contact = SceneryContacts.Register(world, this);
        // Resting on the same collider reports once; a step without contact clears touched, so the
        // next landing counts again.
        struck = contact != touched ? contact : null;
        touched = contact;
    }

    internal void EndStep()
    {
        var solver = Solver!;
        // Both sides must be asleep to skip: a body that the solver woke by itself still needs its
        // pose copied.
        if (IsAsleep && !solver.IsActive)
            return;
        IsAsleep = !solver.IsActive;
        (velocity, spin) = IsAsleep ? (Vector3.Zero, Vector3.Zero) : ((Vector3)solver.Velocity, (Vector3)solver.AngularVelocity);
        // A running trigger takes precedence, so solid spheres on the same body are then not
        // checked.
        if (trigger is { IsRunning: true })
            StopAtFirstOverlap(trigger);
        else if (spheres.Count > 0)
            StopShortOfScenery();
        Quaternion rotation = solver.Orientation;
        Owner.Rotation = rotation;
        Owner.Position = (Vector3)solver.Position - Vector3.Transform(massCentre, rotation);
        (knownPosition, knownRotation) = (Owner.Position, Owner.Rotation);
    }

    internal void ReportContact()
    {
        var other = struck;
        struck = null;
        if (other != null)
            Listeners.Tell(Owner, other, static (IContactListener listener, Collider collider) => listener.OnContact(collider));
    }

    void Join(Jitter2.World world)
    {
        MeasureShape();
        // The floor also covers a body without spheres, whose Reach is 0. At mass 1 it gives 0.4 *
        // 0.05 * 0.05 = 0.001.
        float radius = MathF.Max(Reach, SmallestInertiaRadius);
        float inertia = SolidBallInertia * Mass * radius * radius;
        Solver = world.CreateRigidBody();
        Solver.SetMassInertia(JSymmetricMatrix.Identity * inertia, Mass);
        Solver.Friction = Friction;
        Solver.Restitution = Bounce;
        Solver.DeactivationTime = StillnessBeforeSleep;
        TakeOwnersPlace();
    }

    void MeasureShape()
    {
        spheres.Clear();
        trigger = null;
        for (int i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is not Collider { IsRunning: true } collider)
                continue;
            if (collider.IsTrigger)
                trigger = collider;
            else
                AddSpheresOf(collider);
        }

        // The plain average of the sphere centres, whatever their radii. Without spheres it is the
        // owner's position, which makes massCentre zero.
        var centre = spheres.Count == 0 ? Owner.Position : Vector3.Zero;
        foreach (var sphere in spheres)
            centre += sphere.Centre / spheres.Count;
        var toLocal = Quaternion.Conjugate(Owner.Rotation);
        massCentre = Vector3.Transform(centre - Owner.Position, toLocal);
        Reach = 0;
        for (int i = 0; i < spheres.Count; i++)
        {
            spheres[i] = (Vector3.Transform(spheres[i].Centre - centre, toLocal), spheres[i].Radius);
            Reach = MathF.Max(Reach, spheres[i].Centre.Length() + spheres[i].Radius);
        }
    }

    void AddSpheresOf(Collider collider)
    {
        foreach (ref readonly var part in collider.Parts)
            part.AddSpheres(spheres);
    }

    /// <summary>
    /// True beyond about 1 mm or 1.6 degrees. The absolute value matters because a quaternion and
    /// its negative are the same rotation.
    /// </summary>
    bool WasMovedByHand() =>
        Vector3.DistanceSquared(Owner.Position, knownPosition) > 1e-6f
            || MathF.Abs(Quaternion.Dot(Owner.Rotation, knownRotation)) < 0.9999f;

    void TakeOwnersPlace()
    {
        (knownPosition, knownRotation) = (Owner.Position, Owner.Rotation);
        // Needs massCentre, so Join measures the shape first.
        Solver!.Position = knownPosition + Vector3.Transform(massCentre, knownRotation);
        Solver.Orientation = Quaternion.Normalize(knownRotation);
        IsAsleep = false;
    }

    void StopAtFirstOverlap(Collider projectile)
    {
        if (!SceneryContacts.FindFirstSolid(stepStart, Solver!.Position, projectile.Notices, Owner, out var hit))
            return;
        Solver.Position = hit.Point + hit.Normal * ProjectileClearance;
        // Standing off the surface, the body could be missed by the overlap search, so the hit is
        // recorded here.
        TriggerWatch.Add(projectile, hit.Collider);
    }

    void StopShortOfScenery()
    {
        float radius = spheres[0].Radius;
        // Judged by the first sphere alone: at radius 0.1, a move of 0.08 goes unchecked and one
        // of 0.12 is traced.
        bool couldSkipAWall = Vector3.DistanceSquared(stepStart, Solver!.Position) > radius * radius;
        if (couldSkipAWall && SceneryContacts.FindFirstSolid(stepStart, Solver.Position, Physics.SceneryLayers, Owner, out var hit))
            Solver.Position = hit.Point + hit.Normal * radius * ContactShare;
    }
}
