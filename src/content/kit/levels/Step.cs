namespace Cordon.Content.Kit;

/// <summary>A story step being set up.</summary>
public sealed class Step
{
    readonly Stage stage;

    internal Step(Stage stage, Plot plot) => (this.stage, Plot) = (stage, plot);

    internal Plot Plot { get; }

    /// <summary>The step waits until the player comes here; a road sign leads the way unless it is to be a surprise.</summary>
    public Step At(Spot spot, float radius = 3.5f, bool hasSign = true)
    {
        Plot.Owner.Position = stage.OnGround(spot);
        Plot.Owner.Require<SphereCollider>().Radius = radius;
        if (hasSign)
            (Plot.isHasRoadSign, Plot.roadSignPos) = (true, stage.Point("Sign", spot));
        stage.Visit(spot);
        return NeedingTrigger();
    }

    /// <summary>A talk that stops the fight while it lasts.</summary>
    public Step Pausing()
    {
        Plot.isPauseGame = true;
        return this;
    }

    internal Step Once(Func<bool> condition)
    {
        Plot.Owner.Require<StepGate>().Condition = condition;
        return NeedingTrigger();
    }

    internal Step Doing(Action deed)
    {
        Plot.Owner.Require<StepGate>().Opened = deed;
        return NeedingTrigger();
    }

    internal Step After(ActionTaskEvent task)
    {
        (Plot.actionTaskEvent, Plot.plotActionType) = (task, PlotActionType.事件触发);
        return this;
    }

    Step NeedingTrigger()
    {
        Plot.plotActionType = Plot.NeedsTask ? PlotActionType.碰撞加事件 : PlotActionType.碰撞触发;
        return this;
    }
}
