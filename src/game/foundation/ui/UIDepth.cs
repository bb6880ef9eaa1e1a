/*
 * Gives the listed panels rising sorting orders at start, and lets renderers added later join
 * their panel's layer.
 */
namespace Cordon.Game;

/// <summary>Stacks a fixed list of panels, with each one's renderers between it and the next.</summary>
public sealed class UIDepth : Component
{
    public static UIDepth self = null!;

    public UiRect[] panelRTFs = [];

    readonly Dictionary<UiRect, int> panelRenderOrderDic = [];

    /// <summary>
    /// The static reference would otherwise outlive a reset of the game loop.
    /// </summary>
    static UIDepth() => GameLoop.Resetting += () => self = null!;

    public void SetChangeRendersDepth(UiRect panel, IEnumerable<Renderer> renderers)
    {
        // The panel must be in panelRTFs and OnStart must have run, or the lookup throws.
        foreach (var renderer in renderers)
            renderer.SortingOrder = panelRenderOrderDic[panel];
    }

    protected override void OnCreate() => self = this;

    protected override void OnStart()
    {
        foreach (var (i, panel) in panelRTFs.Index())
        {
            // Panel 0 gets order 0 and its renderers 1; panel 1 gets 2 and 3.
            panel.Owner.GetOrAddComponent<Canvas>().SortOrder = 2 * i;
            panelRenderOrderDic[panel] = 2 * i + 1;
            SetChangeRendersDepth(panel, panel.Owner.GetAllBelow<Renderer>(includeHidden: true));
        }
    }
}
