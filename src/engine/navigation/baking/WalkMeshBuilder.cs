using System.Runtime.InteropServices;
using System.Text;
using Region = NetTopologySuite.Geometries.Geometry;

namespace Cordon.Engine;

/// <summary>Collects floors and the things that stand on them, and bakes the area in which a body fits.</summary>
/// <remarks>Floors join wherever they meet within a step's height; a floor too low over another to walk under cuts it away.</remarks>
public sealed class WalkMeshBuilder
{
    public const float BodyRadius = 0.35f, StepHeight = 0.42f, Headroom = 1.8f;

    // Floors that were meant to touch may miss by this much.
    const float Seam = 0.02f;

    /// <summary>Raise it whenever the baking changes, so that areas kept on disk are made anew.</summary>
    const int Version = 1;

    /// <summary>One walkable triangle as it is kept on disk.</summary>
    readonly record struct CellShape(Vector2 A, Vector2 B, Vector2 C, Slope Slope);

    sealed record Blocker(Vector2[] Outline, float Bottom, float Top);

    /// <summary>All floors that lie in one plane.</summary>
    sealed record Sheet(Slope Slope, List<Vector2[]> Outlines)
    {
        public Region Area { get; set; } = Regions.Union(Outlines);
    }

    readonly Dictionary<Slope, List<Vector2[]>> floors = [];
    readonly List<Blocker> blockers = [];

    /// <summary>Adds a flat or sloping convex polygon to walk on.</summary>
    public void AddFloor(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        float perX = MathF.Round(-normal.X / normal.Y, 4), perZ = MathF.Round(-normal.Z / normal.Y, 4);
        var slope = new Slope(perX, perZ, MathF.Round(corners[0].Y - perX * corners[0].X - perZ * corners[0].Z, 3));
        if (!floors.TryGetValue(slope, out var outlines))
            floors[slope] = outlines = [];
        outlines.Add(Array.ConvertAll(corners.ToArray(), Maths.XZ));
    }

    /// <summary>Adds something solid. It is stepped over when low, and walked under when high.</summary>
    public void AddBlocker(in OrientedBox box)
    {
        var size = Vector3.Max(box.Size, new Vector3(3 * Seam, 0, 3 * Seam));
        var corners = new Vector3[OrientedBox.CornerCount];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = box.Centre + box.Rotation.Turn(size / 2 * OrientedBox.CornerSigns(i));
        blockers.Add(new Blocker(Regions.Hull(corners.Select(Maths.XZ)), corners.Min(c => c.Y), corners.Max(c => c.Y)));
    }

    /// <summary>Kept on disk under the floors and blockers given, as it takes a good part of a second for a town.</summary>
    public WalkMesh Bake()
    {
        var shapes = MemoryMarshal.Cast<byte, CellShape>(DiskCache.GetOrCreate("walkable", Recipe(), BakeShapes));
        var cells = new List<WalkCell>(shapes.Length);
        foreach (var (a, b, c, slope) in shapes)
            cells.Add(new WalkCell(cells.Count, a, b, c, slope));
        CellStitcher.Connect(cells);
        return new WalkMesh([.. cells]);
    }

    byte[] BakeShapes()
    {
        var sheets = floors.Select(floor => new Sheet(floor.Key, floor.Value)).ToList();
        foreach (var sheet in sheets)
            sheet.Area = Regions.Subtract(sheet.Area, Regions.Union(CoversOf(sheet, sheets)));

        var shapes = new List<CellShape>();
        foreach (var sheet in sheets)
        {
            foreach (var (a, b, c) in Regions.Triangulate(Regions.Intersect(sheet.Area, RoomAround(sheet, sheets))))
                shapes.Add(new(a, b, c, sheet.Slope));
        }
        return MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(shapes)).ToArray();
    }

    /// <summary>Everything that the area depends on, the geometry library's version included, since it does the cutting.</summary>
    string Recipe()
    {
        var recipe = new StringBuilder($"{Version} {typeof(Region).Assembly.GetName().Version}");
        foreach (var (slope, outlines) in floors)
        {
            recipe.Append($"\n{slope}");
            foreach (var outline in outlines)
                recipe.Append(' ').Append(Convert.ToBase64String(MemoryMarshal.AsBytes(outline.AsSpan())));
        }
        foreach (var (outline, bottom, top) in blockers)
            recipe.Append($"\n{bottom} {top} ").Append(Convert.ToBase64String(MemoryMarshal.AsBytes(outline.AsSpan())));
        return recipe.ToString();
    }

    /// <summary>The outlines of all that takes a sheet's space: things at body height, and other floors just above it.</summary>
    IEnumerable<Vector2[]> CoversOf(Sheet sheet, List<Sheet> sheets)
    {
        var extent = sheet.Area.EnvelopeInternal;
        foreach (var blocker in blockers.Where(blocker => Regions.Touches(extent, blocker.Outline)))
        {
            var tallEnough = Regions.Clip(blocker.Outline, Slope.Level(blocker.Top - StepHeight) - sheet.Slope);
            yield return Regions.Clip(tallEnough, sheet.Slope.Raised(Headroom) - Slope.Level(blocker.Bottom));
        }
        foreach (var other in sheets.Where(other => other != sheet))
        {
            foreach (var outline in other.Outlines.Where(outline => Regions.Touches(extent, outline)))
                yield return Regions.Clip(Regions.Clip(outline, other.Slope - sheet.Slope), sheet.Slope.Raised(Headroom) - other.Slope);
        }
    }

    /// <summary>Where a body has room, counting the floors that it can step onto from a sheet as more of the same.</summary>
    static Region RoomAround(Sheet sheet, List<Sheet> sheets)
    {
        if (sheet.Area.IsEmpty)
            return sheet.Area;
        var surroundings = Regions.Outline(sheet.Area.EnvelopeInternal, margin: 1);
        var joined = new List<Region> { sheet.Area };
        foreach (var other in sheets.Where(other => other != sheet && Regions.Touches(other.Area.EnvelopeInternal, surroundings)))
        {
            var notTooLow = Regions.Clip(surroundings, other.Slope.Raised(StepHeight) - sheet.Slope);
            var withinStep = Regions.Clip(notTooLow, sheet.Slope.Raised(StepHeight) - other.Slope);
            joined.Add(Regions.Intersect(other.Area, Regions.Union([withinStep])));
        }
        return Regions.Grow(Regions.Grow(Regions.Union(joined), Seam), -BodyRadius - Seam);
    }
}
