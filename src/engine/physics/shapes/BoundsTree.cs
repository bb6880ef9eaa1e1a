/*
 * Sorts a fixed set of boxes into a binary tree once, at construction, so that a search can pass
 * over whole groups that the probe misses. Build fills the node array with each parent ahead of
 * its two halves, and Collect then walks that array with one rising index. Boxes that change later
 * need a new tree.
 */
namespace Cordon.Engine;

/// <summary>A bounding-volume tree over a fixed list of boxes, laid out depth first so that a search needs no stack.</summary>
sealed class BoundsTree
{
    const int Branch = -1;

    /// <summary>
    /// Next is the index just past the node's own subtree, where a search goes on after a miss.
    /// </summary>
    readonly record struct Node(Bounds Box, int Item, int Next);

    readonly Node[] nodes;

    public BoundsTree(Bounds[] boxes)
    {
        nodes = new Node[Math.Max(2 * boxes.Length - 1, 0)];
        if (boxes.Length > 0)
            Build(0, boxes, Enumerable.Range(0, boxes.Length).ToArray(), new float[boxes.Length]);
    }

    /// <summary>Adds the index of every box that the probe touches.</summary>
    public void Collect(in Probe probe, List<int> into)
    {
        for (int i = 0; i < nodes.Length;)
        {
            ref readonly var node = ref nodes[i];
            bool touched = probe.Touches(node.Box);
            if (touched && node.Item != Branch)
                into.Add(node.Item);
            i = touched ? i + 1 : node.Next;
        }
    }

    void Build(int at, Bounds[] boxes, Span<int> items, Span<float> keys)
    {
        Bounds all = Bounds.Empty, centres = Bounds.Empty;
        foreach (int item in items)
        {
            all = all.Including(boxes[item]);
            centres = centres.Including(boxes[item].Centre);
        }
        nodes[at] = new Node(all, items.Length == 1 ? items[0] : Branch, at + 2 * items.Length - 1);
        if (items.Length == 1)
            return;

        var spread = centres.Size;
        int axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;
        for (int i = 0; i < items.Length; i++)
            keys[i] = boxes[items[i]].Centre[axis];
        keys.Sort(items);
        int half = items.Length / 2;
        Build(at + 1, boxes, items[..half], keys[..half]);
        // The left half fills 2 * half - 1 nodes from at + 1. With 5 boxes at 0, half is 2: the
        // left takes nodes 1 to 3, the right 4 to 8.
        Build(at + 2 * half, boxes, items[half..], keys[half..]);
    }
}
