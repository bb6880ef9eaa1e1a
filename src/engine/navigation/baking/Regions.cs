/*
 * Does the polygon work of baking: WalkMeshBuilder joins outlines into areas, cuts covered parts
 * away, shrinks what is left and has it split into triangles. Unions and overlays snap to a
 * millimetre grid and pass through PolygonsOf, so that only polygons reach the next operation.
 * Grow is the exception, as its buffer is not snapped until a later overlay takes it in. Clip
 * works on bare convex outlines before they become areas, and may return an empty one, which Union
 * drops.
 */
using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;
using Region = NetTopologySuite.Geometries.Geometry;

namespace Cordon.Engine;

/// <summary>Set operations on areas of the plan, snapped to millimetres so that none of them fails on rounding.</summary>
static class Regions
{
    // Cutting the area into tiles keeps triangles compact, which keeps paths through them short.
    const double TileSize = 8;
    /// <summary>
    /// Keep this well under CellStitcher.Gap, as the neighbours of a dropped sliver must still
    /// reach each other across the hole that it leaves.
    /// </summary>
    const double SliverWidth = 0.003;

    static readonly PrecisionModel Millimetres = new(1000);
    static readonly GeometryFactory Factory = new();
    /// <summary>
    /// A right-angled corner needs a mitre of about 1.41 and stays square under this limit; a 60
    /// degree corner would need 2 and is cut short.
    /// </summary>
    static readonly BufferParameters Mitred = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.5 };

    /// <summary>
    /// Outlines with fewer than three points come from Clip when nothing is left, and must go
    /// before ToPolygon, which reads the first point. Those with next to no area go too.
    /// </summary>
    public static Region Union(IEnumerable<Vector2[]> outlines) =>
        Union(outlines.Where(outline => outline.Length >= 3).Select(outline => (Region)ToPolygon(outline)).Where(p => p.Area > 1e-5));

    public static Region Union(IEnumerable<Region> areas)
    {
        var parts = areas.SelectMany(PolygonExtracter.GetPolygons).Where(part => !part.IsEmpty).ToList();
        return parts.Count == 0 ? Factory.CreatePolygon() : PolygonsOf(UnaryUnionNG.Union(Factory.BuildGeometry(parts), Millimetres));
    }

    public static Region Subtract(Region area, Region hole) => Overlay(area, hole, SpatialFunction.Difference);

    public static Region Intersect(Region a, Region b) => Overlay(a, b, SpatialFunction.Intersection);

    /// <summary>
    /// A negative distance shrinks. RoomAround grows by 0.02 and then shrinks by 0.37, which closes
    /// cracks narrower than 0.04 and leaves a net inset of the body's 0.35.
    /// </summary>
    public static Region Grow(Region area, float distance) => area.Buffer(distance, Mitred);

    /// <summary>
    /// Compares bounding boxes only, so it may accept an outline that misses the area itself; use
    /// it to skip work, not as proof of contact. An outline without points throws.
    /// </summary>
    public static bool Touches(Envelope extent, Vector2[] outline)
    {
        Vector2 min = outline.Aggregate(Vector2.Min), max = outline.Aggregate(Vector2.Max);
        return extent.Intersects(new Envelope(min.X, max.X, min.Y, max.Y));
    }

    public static Vector2[] Outline(Envelope extent, float margin)
    {
        float west = (float)extent.MinX - margin, east = (float)extent.MaxX + margin;
        float south = (float)extent.MinY - margin, north = (float)extent.MaxY + margin;
        return [new(west, south), new(east, south), new(east, north), new(west, north)];
    }

    /// <summary>
    /// The hull comes back as a closed ring, so the repeated last point is dropped. Points all in
    /// one line give no ring and leave fewer than three corners.
    /// </summary>
    public static Vector2[] Hull(IEnumerable<Vector2> points) =>
        Array.ConvertAll(new ConvexHull(points.Select(ToCoordinate).ToArray(), Factory).GetConvexHull().Coordinates[..^1], ToPoint);

    /// <summary>The part of a convex outline over which a slope is above zero.</summary>
    public static Vector2[] Clip(Vector2[] outline, Slope slope)
    {
        var kept = new List<Vector2>();
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 from = outline[i], to = outline[(i + 1) % outline.Length];
            float here = slope.HeightAt(from), there = slope.HeightAt(to);
            if (here > 0)
                kept.Add(from);
            // With heights of 1 and -3 the crossing lies at 1 / (1 + 3), a quarter of the way
            // along. The signs differ here, so the divisor cannot be zero.
            if (here > 0 != there > 0)
                kept.Add(Vector2.Lerp(from, to, here / (here - there)));
        }
        return [.. kept];
    }

    /// <summary>Anticlockwise triangles that cover an area.</summary>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(Region area)
    {
        foreach (var tile in Tiles(area))
        {
            var triangles = ConstrainedDelaunayTriangulator.Triangulate(tile);
            for (int i = 0; i < triangles.NumGeometries; i++)
            {
                var corners = Array.ConvertAll(triangles.GetGeometryN(i).Coordinates, ToPoint);
                float doubleArea = Plan.Cross(corners[1] - corners[0], corners[2] - corners[0]);

                // A sliver between three corners in a row has no inside; its neighbours are stitched across it.
                if (MathF.Abs(doubleArea) > SliverWidth * triangles.GetGeometryN(i).Length / 2)
                    yield return doubleArea > 0 ? (corners[0], corners[1], corners[2]) : (corners[0], corners[2], corners[1]);
            }
        }
    }

    /// <summary>
    /// Halves the longer side until a tile fits. An area 20 wide and 6 high is cut at 10, then at 5
    /// and 15, into four tiles.
    /// </summary>
    static IEnumerable<Region> Tiles(Region area)
    {
        if (area.IsEmpty)
            return [];
        var extent = area.EnvelopeInternal;
        if (Math.Max(extent.Width, extent.Height) <= TileSize)
            return [area];
        // Rounding puts the cut on the millimetre grid, so snapping leaves it in place and both
        // halves end on the same line.
        double x = Math.Round(extent.Centre.X, 1), y = Math.Round(extent.Centre.Y, 1);
        Envelope[] halves = extent.Width > extent.Height
            ? [new(extent.MinX - 1, x, extent.MinY - 1, extent.MaxY + 1), new(x, extent.MaxX + 1, extent.MinY - 1, extent.MaxY + 1)]
            : [new(extent.MinX - 1, extent.MaxX + 1, extent.MinY - 1, y), new(extent.MinX - 1, extent.MaxX + 1, y, extent.MaxY + 1)];
        return halves.SelectMany(half => Tiles(Intersect(area, Factory.ToGeometry(half))));
    }

    static Region Overlay(Region a, Region b, SpatialFunction operation) => PolygonsOf(OverlayNG.Overlay(a, b, operation, Millimetres));

    // Snapping can collapse a sliver into a line, which the next operation would refuse.
    static Region PolygonsOf(Region geometry) => Factory.CreateMultiPolygon([.. PolygonExtracter.GetPolygons(geometry).Cast<Polygon>()]);

    /// <summary>
    /// A ring has to end on the point it starts from, so the first is repeated.
    /// </summary>
    static Polygon ToPolygon(Vector2[] outline) => Factory.CreatePolygon([.. outline.Select(ToCoordinate), ToCoordinate(outline[0])]);

    static Coordinate ToCoordinate(Vector2 point) => new(point.X, point.Y);

    static Vector2 ToPoint(Coordinate coordinate) => new((float)coordinate.X, (float)coordinate.Y);
}
