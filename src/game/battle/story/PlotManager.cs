namespace Cordon.Game;

/// <summary>Runs a level's story steps one after another.</summary>
public sealed class PlotManager : Component
{
    public static PlotManager self = null!;

    public Plot[] curGamePlots = [];
    /// <summary>The road sign; it must be one of the pooled templates.</summary>
    public Template roadPerfab = null!;
    public int curPlotId = -1;
    public Plot? curPlot;

    static PlotManager() => GameLoop.Resetting += () => self = null!;

    public void SetNextGamePlot()
    {
        curPlot?.Owner.SetActive(false);
        if (++curPlotId >= curGamePlots.Length)
            return;

        curPlot = curGamePlots[curPlotId];
        curPlot.StartGamePlot();
    }

    protected override void OnCreate() => self = this;
}
