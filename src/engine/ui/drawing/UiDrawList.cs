using System.Runtime.InteropServices;

namespace Cordon.Engine;

/// <summary>
/// Everything the canvases show, as plain triangles in drawing order. Blend with (one, one minus source alpha): tints are
/// premultiplied, and an additive graphic is simply one whose tint has no alpha.
/// </summary>
/// <remarks>
/// A graphic joins an earlier run of its texture and clip when nothing drawn since overlaps it, so a panel costs about a draw a
/// texture rather than one each time text and pictures take turns. What overlaps keeps its order, so the picture is the same.
/// </remarks>
public sealed class UiDrawList
{
    /// <summary>How many runs back a graphic looks for one to join: enough for a busy panel, few enough to cost nothing.</summary>
    const int Lookback = 48;

    /// <summary>A run's ground is kept as this many boxes at most, so that a run of scattered text does not block all between.</summary>
    const int BoxesARun = 8;

    readonly List<UiVertex> vertices = [];
    readonly List<UiBatch> batches = [];
    readonly List<Run> runs = [];
    int used;
    Run? current;

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The page of pictures that the panels' next new glyphs and sprites go on, shown by no batch yet.</summary>
    public Texture? NextPage { get; internal set; }

    /// <summary>
    /// The pages of pictures that the panels' glyphs and sprites are on, shown now or not: a panel opened minutes later draws from
    /// them again.
    /// </summary>
    public IReadOnlyList<Texture> Pages { get; internal set; } = [];

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
        for (var i = 0; i < used; i++)
            runs[i].Clear();
        used = 0;
        current = null;
    }

    /// <summary>Starts a graphic of one texture and clip that lies within <paramref name="area"/>, in window pixels.</summary>
    internal void Use(Texture texture, Rect clip, Rect area)
    {
        // Edges that only touch may still share a pixel's smoothing.
        area = area.Grown(1);
        current = Joinable(texture, clip, area) ?? Open(texture, clip);
        current.Cover(area);
    }

    internal void AddTriangle(in UiVertex a, in UiVertex b, in UiVertex c) => current!.Vertices.AddRange(a, b, c);

    /// <summary>Lays the runs out as batches, once everything has been painted.</summary>
    internal void Finish()
    {
        for (var i = 0; i < used; i++)
        {
            var run = runs[i];
            if (run.Vertices.Count == 0)
                continue;
            batches.Add(new UiBatch(run.Texture, run.Clip, vertices.Count, run.Vertices.Count));
            vertices.AddRange(run.Vertices);
        }
    }

    Run? Joinable(Texture texture, Rect clip, Rect area)
    {
        for (var i = used - 1; i >= Math.Max(used - Lookback, 0); i--)
        {
            var run = runs[i];
            if (run.Texture == texture && run.Clip == clip)
                return run;
            if (run.Overlaps(area))
                return null;
        }
        return null;
    }

    Run Open(Texture texture, Rect clip)
    {
        if (used == runs.Count)
            runs.Add(new Run());
        var run = runs[used++];
        (run.Texture, run.Clip) = (texture, clip);
        return run;
    }

    static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    static float AreaOf(Rect box) => box.Width * box.Height;

    sealed class Run
    {
        public Texture Texture = Texture.White;
        public Rect Clip;
        public readonly List<UiVertex> Vertices = [];
        readonly List<Rect> boxes = [];

        public void Clear()
        {
            Vertices.Clear();
            boxes.Clear();
        }

        public bool Overlaps(Rect area)
        {
            foreach (var box in boxes)
            {
                if (!box.Overlap(area).IsEmpty)
                    return true;
            }
            return false;
        }

        // Into the box that grows least, once there are as many as are kept.
        public void Cover(Rect area)
        {
            if (boxes.Count < BoxesARun)
            {
                boxes.Add(area);
                return;
            }
            var (best, growth) = (0, float.MaxValue);
            for (var i = 0; i < boxes.Count; i++)
            {
                var more = AreaOf(Union(boxes[i], area)) - AreaOf(boxes[i]);
                if (more < growth)
                    (best, growth) = (i, more);
            }
            boxes[best] = Union(boxes[best], area);
        }
    }
}
