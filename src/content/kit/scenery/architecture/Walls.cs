namespace Cordon.Content.Kit;

/// <summary>Walls, fences and railings between two spots.</summary>
public static class Walls
{
    /// <summary>A solid wall with any openings cut through it.</summary>
    public static void Wall(
        this Scenery s, Spot from, Spot to, float height, Finish finish, float thickness = 0.3f, params Opening[] openings)
    {
        using var frame = s.At(Spot.Between(from, to));
        foreach (var piece in Pieces(from.DistanceTo(to), 0, height, openings))
            s.Block(finish, new(piece.Centre.X, piece.Y, 0), new(piece.Width, piece.Height, thickness));
    }

    /// <summary>A yard wall with piers and a coping.</summary>
    public static void YardWall(this Scenery s, Spot from, Spot to, float height = 2.6f, Finish? finish = null)
    {
        s.Wall(from, to, height, finish ??= Finishes.Brick);
        using var frame = s.At(Spot.Between(from, to));
        s.Paint(0xa8a396).Box(new(0, height + 0.05f, 0), new(from.DistanceTo(to), 0.1f, 0.42f));
        foreach (float x in Posts(from.DistanceTo(to), 4))
        {
            s.Draw(finish).Box(new(x, height / 2 + 0.1f, 0), new(0.5f, height + 0.2f, 0.5f));
            s.Paint(0xa8a396).Box(new(x, height + 0.26f, 0), new(0.62f, 0.12f, 0.62f));
        }
    }

    /// <summary>Chain-link under barbed wire. Shots pass through it.</summary>
    public static void Fence(this Scenery s, Spot from, Spot to, float height = 2.6f)
    {
        using var frame = s.On(Spot.Between(from, to));
        float length = from.DistanceTo(to), half = length / 2;
        s.Draw(Finishes.ChainLink).Quad(new(-half, 0, 0), new(-half, height, 0), new(half, height, 0), new(half, 0, 0));
        var steel = s.Paint(0x7d8386, 0.4f, 0.5f);
        foreach (float y in (float[])[0.08f, height])
            steel.Box(new(0, y, 0), new(length, 0.04f, 0.04f));
        foreach (float x in Posts(length, 2.5f))
            steel.Box(new(x, height / 2 + 0.2f, 0), new(0.07f, height + 0.4f, 0.07f));
        s.RazorWire(new(-half, height + 0.25f, 0), length);
        s.StopWalkers(Vector3.Zero, new(length, height, 0.1f));
    }

    /// <summary>Upright iron bars: park railings, a churchyard, the front of a cell. Shots pass through them.</summary>
    public static void Bars(this Scenery s, Spot from, Spot to, float height = 2, uint rgb = 0x25282a)
    {
        using var frame = s.On(Spot.Between(from, to));
        float length = from.DistanceTo(to);
        var iron = s.Paint(rgb, 0.35f, 0.4f);
        foreach (float y in (float[])[0.2f, height - 0.25f])
            iron.Box(new(0, y, 0), new(length, 0.05f, 0.04f));
        foreach (float x in Posts(length, 0.2f))
            iron.Cone(new(x, 0, 0), new(x, height, 0), 0.022f, 0.014f, 3);
        foreach (float x in Posts(length, 3))
            iron.Box(new(x, height / 2 + 0.05f, 0), new(0.1f, height + 0.1f, 0.1f));
        s.StopWalkers(Vector3.Zero, new(length, height, 0.1f));
    }

    /// <summary>A handrail; its ends may differ in height.</summary>
    public static void Railing(this Scenery s, Spot from, Spot to, uint rgb = 0x6f7578)
    {
        const float Height = 1.05f;
        var steel = s.Paint(rgb, 0.45f, 0.4f);
        foreach (float y in (float[])[Height / 2, Height])
            steel.Cylinder(from.Up(y).Position, to.Up(y).Position, 0.025f, 5);
        float length = from.DistanceTo(to);
        foreach (float x in Posts(length, 1.6f))
        {
            var foot = Vector3.Lerp(from.Position, to.Position, x / length + 0.5f);
            steel.Box(foot + new Vector3(0, Height / 2, 0), new(0.05f, Height, 0.05f));
        }
        using var frame = s.At(Spot.Between(from, to) with { Y = MathF.Min(from.Y, to.Y) });
        s.StopWalkers(Vector3.Zero, new(length, Height + MathF.Abs(to.Y - from.Y), 0.06f));
    }

    /// <summary>A coil of wire that runs along x from a point.</summary>
    public static void RazorWire(this Scenery s, Vector3 start, float length, float radius = 0.24f)
    {
        const int PointsATurn = 6;
        const float Pitch = 0.45f;
        var coil = new Vector3[(int)(length / Pitch * PointsATurn) + 2];
        for (int i = 0; i < coil.Length; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / PointsATurn);
            coil[i] = start + new Vector3(i * Pitch / PointsATurn, sin * radius, cos * radius);
        }
        s.Fine(0x8a8f92, 0.5f, 0.6f).Tube(coil, 0.011f, 3);
    }

    /// <summary>Evenly spread places, both ends included, along a length that is centred on 0.</summary>
    public static IEnumerable<float> Posts(float length, float spacing)
    {
        int gaps = Math.Max((int)MathF.Round(length / spacing), 1);
        return Enumerable.Range(0, gaps + 1).Select(i => length * i / gaps - length / 2);
    }

    /// <summary>The middles of equal bays of about the given width, along a length that is centred on 0.</summary>
    public static IEnumerable<float> Bays(float length, float width)
    {
        int count = Math.Max((int)MathF.Round(length / width), 1);
        return Enumerable.Range(0, count).Select(i => length * (i + 0.5f) / count - length / 2);
    }

    /// <summary>The rectangles that are left of a band of wall, centred on x = 0, once its openings are cut out.</summary>
    internal static IEnumerable<Rect> Pieces(float length, float bottom, float top, IEnumerable<Opening> openings)
    {
        var pieces = new List<Rect>();
        float reached = 0;
        foreach (var hole in openings.OrderBy(opening => opening.Along))
        {
            float left = MathF.Max(hole.Along - hole.Width / 2, reached), right = MathF.Min(hole.Along + hole.Width / 2, length);
            Add(reached, left, bottom, top);
            Add(left, right, bottom, MathF.Min(hole.Sill, top));
            Add(left, right, MathF.Max(hole.Top, bottom), top);
            reached = right;
        }
        Add(reached, length, bottom, top);
        return pieces;

        void Add(float left, float right, float low, float high)
        {
            if (right - left > 0.01f && high - low > 0.01f)
                pieces.Add(new Rect(left - length / 2, low, right - left, high - low));
        }
    }
}
