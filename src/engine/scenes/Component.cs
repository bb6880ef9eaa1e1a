namespace Cordon.Engine;

/// <summary>A behaviour or a piece of data on a <see cref="SceneObject"/>. The engine calls the steps that it overrides.</summary>
public abstract class Component : IDestroyable
{
    /// <summary>The <see cref="Order"/> of engine components that scripts expect to be ready in their own create step.</summary>
    protected const int EngineOrder = -1000;

    bool isCreated;
    bool isDestroyed;

    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            // An object initialiser sets this before there is an owner.
            if (Owner is not null)
                Synchronise();
        }
    } = true;

    /// <summary>True between the enable step and the disable step.</summary>
    public bool IsRunning { get; private set; }

    public bool IsRemoved { get; private set; }

    /// <summary>
    /// Lower orders are created and updated first. Within one order the older component goes first, so owners precede children.
    /// </summary>
    public virtual int Order => 0;

    internal bool IsStarted { get; private set; }

    internal long Serial { get; private set; }

    /// <summary>The per-frame lists that hold this component, one bit each.</summary>
    internal Callbacks Listed { get; set; }

    /// <summary>Raised to end all of this component's routines at once.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the routine's first step now. It ends early when this component is disabled or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Disables this component now and takes it off its object at the end of the frame.</summary>
    public void Remove()
    {
        MarkDestroyed();
        World.RemoveLater(this);
    }

    /// <summary>Once, when the owner is first active in the scene, even if this component is not enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the first enable step and before the first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step; there is none at time scale 0.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After all updates, tweens, agents and animators of the frame.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>At removal, if the create step has run.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>After the owner got another parent; also while it is off stage or hidden.</summary>
    protected internal virtual void OnParentChanged(bool keptWorldPlacement) { }

    protected internal virtual void OnBackground(bool isInBackground) { }

    /// <summary>When the program ends, before the last disable steps.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>Runs whichever steps are due. Each may hide or destroy the owner, so the state is read afresh after it.</summary>
    internal void Synchronise()
    {
        if (!isCreated && !isDestroyed && Owner.IsActiveInScene)
        {
            isCreated = true;
            Serial = Scheduler.NextSerial();
            Run(static component => component.OnCreate());
        }

        var shouldRun = Enabled && !isDestroyed && Owner.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Scheduler.Enlist(this);
            Run(static component => component.OnEnable());
        }
        else
        {
            StopRoutines();
            Run(static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        IsStarted = true;
        Run(static component => component.OnStart());
    }

    internal void MarkDestroyed()
    {
        isDestroyed = true;
        StopRoutines();
        Synchronise();
    }

    internal void FinishRemoval()
    {
        if (IsRemoved)
            return;
        IsRemoved = true;
        if (isCreated)
            Run(static component => component.OnDestroy());
    }

    internal void Run(Action<Component> step)
    {
        try
        {
            step(this);
        }
        catch (Exception fault) when (Log.Survives(fault, Owner)) { }
    }
}
