/*
 * Runs the life of a cloud of particles, from birth to the bounds that enclose it. Each late
 * update calls Step, which moves the particles that exist, releases new ones as the style's rate
 * and burst demand, and measures the cloud afresh. Play and Advance walk the scene tree and reach
 * every running emitter from the owner down; Advance also takes them off the game's clock until
 * Play. Positions, and the bounds held in cloud, are in the emitter's space if the style follows
 * it and in the world's otherwise.
 */
using System.Runtime.InteropServices;

namespace Cordon.Engine;

/// <summary>
/// Lets out and moves particles of one style. Playing, stepping and the alive test take in the emitters below it.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    const float WarmingStep = .1f;
    const float Bounciness = .35f;
    const float WanderPhases = 50;

    /// <summary>Radians a second on each axis; unlike, so that the path does not close.</summary>
    static readonly Vector3 WanderRates = new(2.1f, 1.3f, 2.7f);

    readonly List<Particle> particles = [];
    Bounds cloud;
    /// <summary>
    /// Seconds into the current loop; below zero while the delay runs.
    /// </summary>
    float time;
    /// <summary>
    /// The fraction of a particle left over from earlier steps.
    /// </summary>
    float owed;
    bool burstDue;
    bool warmingDue;
    bool steppedByHand;

    public override int Order => int.MaxValue;
    public ParticleStyle Style { get; set; } = new();
    public bool PlaysOnEnable { get; set; } = true;
    public bool IsEmitting { get; private set; }
    /// <summary>
    /// A view into the list's own storage. Adding particles may move that storage, so do not hold
    /// it across a step or a call to Emit.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>True while it, or an emitter below it, has particles or is still to let some out.</summary>
    public bool IsAlive => AnyAlive(Owner);

    public override Bounds WorldBounds => Style.FollowsEmitter ? cloud.Transformed(Owner.WorldMatrix) : cloud;

    /// <summary>Starts emitting again or, after <see cref="Advance"/>, carries on with the game's clock.</summary>
    public void Play() => ForEach(Owner, 0, static (emitter, _) => emitter.Resume());

    /// <summary>Moves on by hand, and stays off the game's clock until <see cref="Play"/>.</summary>
    public void Advance(float seconds) => ForEach(Owner, seconds, static (emitter, step) =>
    {
        emitter.steppedByHand = true;
        emitter.Step(step);
    });

    /// <summary>
    /// Adds particles at once, whether or not the emitter is playing. The bounds take them in only
    /// at the next step.
    /// </summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            particles.Add(Spawn());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Restart();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        particles.Clear();
        IsEmitting = steppedByHand = false;
    }

    // Late, so that an effect taken from a pool has been put in its place before its first particle is born.
    protected internal override void OnLateUpdate()
    {
        if (!steppedByHand && Clock.Delta > 0)
            Step(Clock.Delta);
    }

    /// <summary>
    /// After Advance, this only hands the emitter back to the clock with its state as it was;
    /// otherwise it starts from the beginning.
    /// </summary>
    void Resume()
    {
        if (!steppedByHand)
            Restart();
        steppedByHand = false;
    }

    /// <summary>
    /// Live particles are kept, so playing again adds to those still in flight. A delay of 0.5 sets
    /// time to -0.5, and IsEmitting is already true during the wait, which keeps IsAlive true as
    /// well.
    /// </summary>
    void Restart()
    {
        (time, owed) = (-Style.Delay, 0);
        IsEmitting = burstDue = true;
        warmingDue = Style.StartsWarm;
    }

    void Step(float seconds)
    {
        if (warmingDue)
        {
            // Cleared before the loop, since Step calls itself there and would otherwise never
            // return.
            warmingDue = false;
            // Covers the longest lifetime, so that particles of every age are present: a maximum
            // of 2 seconds takes about 20 steps. The style's delay runs down during these steps
            // too.
            for (var warmed = 0f; warmed < Style.Lifetime.Max; warmed += WarmingStep)
                Step(WarmingStep);
        }
        // Moving comes before release, so new particles are first seen where they were born, and
        // measuring comes last to take them in.
        if (particles.Count > 0)
            Move(seconds);
        if (IsEmitting)
            Release(seconds);
        Measure();
    }

    void Release(float seconds)
    {
        time += seconds;
        if (time < 0)
            return;
        // At a rate of 30 and steps of 1/60 second, each step owes half a particle, so one comes
        // out every second step. Without the carried fraction none ever would.
        owed += Style.Rate * seconds + (burstDue ? Style.Burst : 0);
        burstDue = false;
        Emit((int)owed);
        owed %= 1;
        // Subtracting the duration keeps the overshoot, so loops do not drift: with a duration of
        // 1, a time of 1.02 becomes 0.02. The new loop's burst comes out at the next release.
        if (Style.Loops && time >= Style.Duration)
            (time, burstDue) = (time - Style.Duration, true);
        // Without loops or a rate, only the burst is to come, so emission ends with the first
        // release after the delay.
        IsEmitting = Style.Loops || (Style.Rate > 0 && time < Style.Duration);
    }

    Particle Spawn()
    {
        // The heading is first built around the Y axis, where a tilt of 0 points straight up and
        // 90 lies level, and is then turned towards the style's direction.
        var tilt = float.DegreesToRadians(Style.Spread.Draw());
        var (sin, cos) = float.SinCosPi(2 * Dice.Looks.Value);
        var heading = Vector3.TransformNormal(new Vector3(cos * MathF.Sin(tilt), MathF.Cos(tilt), sin * MathF.Sin(tilt)),
            Geometry.UpAlong(Geometry.Direction(Style.Direction), Vector3.Zero));
        var inBox = new Vector3(Dice.Looks.Value, Dice.Looks.Value, Dice.Looks.Value) - new Vector3(.5f);
        // The world matrix is applied once, at birth, so particles that do not follow are left
        // behind when the emitter moves. Its scale carries over to their speed and size.
        var space = Style.FollowsEmitter ? Matrix4x4.Identity : Owner.WorldMatrix;
        return new Particle
        {
            Position = Vector3.Transform(inBox * Style.Box + heading * Style.Radius.Draw(), space),
            Velocity = Vector3.TransformNormal(heading * Style.Speed.Draw(), space),
            Size = Style.Size.Draw() * space.Y.Length(),
            Angle = float.DegreesToRadians(Style.Angle.Draw()),
            Spin = float.DegreesToRadians(Style.Spin.Draw()),
            Lifetime = Style.Lifetime.Draw(),
            Seed = Dice.Looks.Value,
        };
    }

    void Move(float seconds)
    {
        var push = (Style.Wind + Physics.Gravity * Style.Gravity) * seconds;
        // Exponential decay gives the same loss however the time is split into steps. A drag of 1
        // leaves about 37% of the speed after a second.
        var kept = MathF.Exp(-Style.Drag * seconds);
        var swirl = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Style.Swirl * seconds));
        // Null when the style has no floor depth, and a comparison with null is false, so such
        // particles never bounce.
        var floor = Owner.Position.Y - Style.FloorDepth;
        var survivors = 0;
        // Survivors are packed towards the front in their old order. The write position never
        // passes the read position, so no unread particle is overwritten.
        var all = CollectionsMarshal.AsSpan(particles);
        foreach (ref var particle in all)
        {
            particle.Progress += seconds / particle.Lifetime;
            // Dropping particles here keeps Progress below 1 for those that remain, as the style's
            // lookup of sizes and colours expects.
            if (particle.Progress >= 1)
                continue;
            particle.Velocity = (particle.Velocity + push) * kept;
            // Wandering shifts the position but is not added to the velocity, so it neither builds
            // up nor suffers drag.
            particle.Position += (particle.Velocity + Wander(particle)) * seconds;
            particle.Angle += particle.Spin * seconds;
            if (Style.Swirl != 0)
                (particle.Position, particle.Velocity) =
                    (Vector3.Transform(particle.Position, swirl), Vector3.Transform(particle.Velocity, swirl));
            if (particle.Position.Y < floor)
                Bounce(ref particle, floor.Value);
            all[survivors++] = particle;
        }
        CollectionsMarshal.SetCount(particles, survivors);
    }

    /// <summary>
    /// Progress times Lifetime is the age in seconds, and Seed shifts the phase so that particles
    /// born together part ways. Age 1 with a seed of 0.5 samples the waves at 26.
    /// </summary>
    Vector3 Wander(in Particle particle) => Style.Turbulence == 0
        ? Vector3.Zero
        : Style.Turbulence * Vector3.Sin(WanderRates * (particle.Progress * particle.Lifetime + particle.Seed * WanderPhases));

    /// <summary>
    /// A fall at 2 metres a second turns into a rise at 0.7; sideways speed and spin drop to the
    /// same 35%.
    /// </summary>
    static void Bounce(ref Particle particle, float floor)
    {
        particle.Position.Y = floor;
        particle.Velocity *= new Vector3(Bounciness, -Bounciness, Bounciness);
        particle.Spin *= Bounciness;
    }

    void Measure()
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ref readonly var particle in Particles)
        {
            var reach = new Vector3(Style.SizeOf(particle) * Style.Stretch);
            min = Vector3.Min(min, particle.Position - reach);
            max = Vector3.Max(max, particle.Position + reach);
        }
        // With no particles, min and max still hold their starting extremes, which would make an
        // inside-out box.
        cloud = particles.Count > 0 ? new Bounds(min, max) : default;
    }

    /// <summary>
    /// Does not ask whether an emitter is running, as OnDisable has already emptied and stopped
    /// those that are not.
    /// </summary>
    static bool AnyAlive(SceneObject root)
    {
        if (root.Get<ParticleEmitter>() is { } emitter && (emitter.IsEmitting || emitter.particles.Count > 0))
            return true;
        for (var i = 0; i < root.Children.Count; i++)
        {
            if (AnyAlive(root.Children[i]))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Visits parents before children and goes on below objects that have no running emitter.
    /// Passing the argument along lets the callers' lambdas stay static, with nothing captured.
    /// </summary>
    static void ForEach(SceneObject root, float argument, Action<ParticleEmitter, float> action)
    {
        if (root.Get<ParticleEmitter>() is { IsRunning: true } emitter)
            action(emitter, argument);
        for (var i = 0; i < root.Children.Count; i++)
            ForEach(root.Children[i], argument, action);
    }
}
