/*
 * Walks the tree of each root canvas depth first, handing down a UiContext that running components
 * alter on the way, and records an item per object with a running graphic. Ui passes the sorted
 * result to painting and hit-testing. The returned span lies over the reused list, so the next
 * Collect overwrites it.
 */
using System.Runtime.InteropServices;

namespace Cordon.Engine;

/// <summary>Flattens the canvases into one bottom-to-top list, so that drawing and hit-testing cannot disagree.</summary>
sealed class UiStack
{
    readonly List<UiItem> items = [];

    public ReadOnlySpan<UiItem> Collect(List<Canvas> canvases)
    {
        items.Clear();
        var window = new Rect(-Ui.Size.X / 2, -Ui.Size.Y / 2, Ui.Size.X, Ui.Size.Y);
        foreach (var canvas in canvases)
        {
            // A nested canvas is reached through its root's tree; visiting it here too would list
            // its graphics twice.
            if (canvas.IsRoot)
                Visit(canvas.Owner, new UiContext(0, window, Alpha: 1, Brightness: 1, Sink: 0, BlocksPointer: true));
        }
        var sorted = CollectionsMarshal.AsSpan(items);
        sorted.Sort();
        return sorted;
    }

    void Visit(SceneObject node, UiContext context)
    {
        var components = node.Components;
        Graphic? graphic = null;
        for (var i = 0; i < components.Count; i++)
        {
            if (!components[i].IsRunning)
                continue;
            graphic ??= components[i] as Graphic;
            Inherit(components[i], ref context);
        }
        // Waits until all components are inherited, so a group or mask counts wherever it stands
        // among them.
        if (graphic is not null)
            items.Add(new UiItem(graphic, context, items.Count));

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActiveInScene)
                Visit(children[i], context);
        }
    }

    static void Inherit(Component component, ref UiContext context)
    {
        switch (component)
        {
            case Canvas canvas:
                // Replaces the inherited order rather than adding to it: 2 inside 5 gives 2,
                // beneath the outer canvas's graphics.
                context.Order = canvas.SortOrder;
                break;
            case UiGroup group:
                context.Alpha *= Math.Clamp(group.Alpha, 0, 1);
                context.BlocksPointer &= group.BlocksPointer;
                break;
            case UiMask:
                context.Clip = context.Clip.Overlap(UiRect.Of(component.Owner).WorldBounds);
                break;
            case Button button:
                context.Brightness *= button.Brightness;
                context.Sink += button.Sink;
                break;
        }
    }
}
