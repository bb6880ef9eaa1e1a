namespace Cordon.Content.Kit;

/// <summary>
/// Arms a story step's trigger once the step is running and its condition holds. A trigger counts entries only, so one that was
/// armed all along would miss a player who is standing in it already.
/// </summary>
internal sealed class StepGate(Plot step, Collider trigger) : Component
{
    public Func<bool>? Condition { get; set; }

    public Action? Opened { get; set; }

    protected override void OnCreate() => trigger.Enabled = false;

    protected override void OnUpdate()
    {
        if (!step.isStart || Condition?.Invoke() == false)
            return;
        trigger.Enabled = true;
        Enabled = false;
        Opened?.Invoke();
    }
}
