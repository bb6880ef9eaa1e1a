namespace Cordon.Content.Kit;

/// <summary>
/// Rooms and corridors as rectangles that share their edges. Name the ways through first, by where they are: each is then cut into
/// every wall that passes there. For another storey, give areas and spots its height.
/// </summary>
/// <example><code>
/// new Interior(s).Doorway((0, 10)).Window((5, 4))
///     .Room(new(-5, 0, 5, 10), lobby)
///     .Room(new(-1.8f, 10, 1.8f, 30), corridor);
/// </code></example>
public sealed class Interior(Scenery s)
{
    /// <summary>Each room has its own skin of wall inside its area, so things hung on a wall go this far in from the edge.</summary>
    public const float Skin = 0.12f;

    const float DadoHeight = 1.2f;

    sealed record Hole(Spot At, float Width, float Top, float Sill, bool IsFramed)
    {
        public bool IsFitted { get; set; }
    }

    readonly List<Hole> holes = [];

    /// <summary>A framed doorway. The default size takes a level's <c>Door</c>.</summary>
    public Interior Doorway(Spot at, float width = 2.4f, float height = 2.6f) => Add(new Hole(at, width, height, 0, true));

    /// <summary>Leaves the wall out: two areas become one room, or a corridor turns a corner.</summary>
    public Interior Gap(Spot at, float width, float height = 99) => Add(new Hole(at, width, height, 0, false));

    /// <summary>A glazed opening. Shots pass through it.</summary>
    public Interior Window(Spot at, float width = 2.4f, float sill = 1, float top = 2.5f) => Add(new Hole(at, width, top, sill, true));

    /// <summary>Builds a room. Leave its floor out over a stairwell.</summary>
    public Interior Room(Area area, RoomStyle style, bool hasFloor = true)
    {
        if (hasFloor)
            s.Ground(area, style.Floor);
        foreach (var side in Area.EachSide)
            BuildWall(area.Edge(side), style);
        if (style.Ceiling != null)
            s.Ceiling(area.Up(style.Height), style.Ceiling);
        if (style.LampSpacing > 0)
            HangLamps(area, style);
        return this;
    }

    Interior Add(Hole hole)
    {
        holes.Add(hole);
        return this;
    }

    void BuildWall((Spot Left, Spot Right) edge, RoomStyle style)
    {
        var middle = Spot.Between(edge.Left, edge.Right);
        float length = edge.Left.DistanceTo(edge.Right);
        using var frame = s.At(middle);
        var openings = new List<Opening>();
        foreach (var hole in holes)
        {
            var local = Quaternion.Conjugate(middle.Rotation).Turn(hole.At.Position - middle.Position);
            bool isInThisWall = MathF.Abs(local.Z) < 0.3f && MathF.Abs(local.X) < length / 2 && local.Y + hole.Top > 0.5f
                && local.Y < style.Height - 1;
            if (!isInThisWall || (hole.Top > 50 && local.Y < -0.5f))
                continue;
            openings.Add(new Opening(local.X + length / 2, hole.Width, local.Y + hole.Top, local.Y + hole.Sill));
            Fit(hole, local with { Z = 0 }, style);
        }

        foreach (var piece in Walls.Pieces(length, 0, style.Height, openings))
            s.Block(style.Walls, new(piece.Centre.X, piece.Y, Skin / 2), new(piece.Width, piece.Height, Skin));
        if (style.Dado != null)
        {
            Band(style.Dado, 0, DadoHeight, 0.012f);
            Band(Finishes.Worn.Tinted(style.Trim), DadoHeight, DadoHeight + 0.07f, 0.035f);
        }
        Band(Finishes.Worn.Tinted(style.Trim), 0, 0.14f, 0.03f);
        Band(style.Walls.Darker(0.62f), style.Height - 0.16f, style.Height, 0.06f);

        void Band(Finish finish, float bottom, float top, float proud)
        {
            foreach (var piece in Walls.Pieces(length, bottom, top, openings))
                s.Draw(finish).Box(new(piece.Centre, Skin + proud / 2), new(piece.Size, proud));
        }
    }

    /// <summary>Frames and glazes a hole, once, although two rooms' walls pass it.</summary>
    void Fit(Hole hole, Vector3 foot, RoomStyle style)
    {
        const float Frame = 0.1f, Depth = 2 * Skin + 0.1f;
        if (hole.IsFitted || !hole.IsFramed)
            return;
        hole.IsFitted = true;
        using var frame = s.At(foot);
        float half = hole.Width / 2, middle = (hole.Sill + hole.Top) / 2;
        var trim = s.Paint(style.Trim, 0.3f);
        trim.BothSides(() => trim.Box(new(half, middle, 0), new(Frame, hole.Top - hole.Sill, Depth)));
        trim.Box(new(0, hole.Top, 0), new(hole.Width + Frame + 0.02f, Frame, Depth + 0.02f));
        if (hole.Sill == 0)
            return;
        trim.Box(new(0, hole.Sill, 0), new(hole.Width + Frame + 0.02f, Frame, Depth + 0.06f));
        foreach (float x in Walls.Posts(hole.Width, 1.2f))
            trim.Box(new(x, middle, 0), new(0.05f, hole.Top - hole.Sill, 0.05f));
        s.Draw(Finishes.Glass).Quad(new(-half, hole.Sill, 0), new(-half, hole.Top, 0), new(half, hole.Top, 0), new(half, hole.Sill, 0));
        s.StopWalkers(Vector3.Zero, new(hole.Width, hole.Top, 0.1f));
    }

    void HangLamps(Area area, RoomStyle style)
    {
        bool isFirst = true;
        foreach (float x in Walls.Bays(area.Width, style.LampSpacing))
        {
            foreach (float z in Walls.Bays(area.Depth, style.LampSpacing))
            {
                float luck = isFirst ? 1 : s.Dice.Value;
                var state = luck > style.Decay ? LampState.On : luck > style.Decay / 2 ? LampState.Failing : LampState.Dead;
                var at = area.Middle.Ahead(z, x).Up(style.Height).Turned(area.Width > area.Depth ? 90 : 0);
                s.CeilingLamp(at, style.LampColor, state, style.LampIntensity, MathF.Max(style.LampSpacing * 1.3f, style.Height * 1.8f));
                isFirst = false;
            }
        }
    }
}
