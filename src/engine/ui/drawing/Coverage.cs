namespace Cordon.Engine;

/// <summary>The shown part of a partly filled image, as one or two convex pieces. The default value shows everything.</summary>
readonly record struct Coverage(Rect Area, FillDirection Direction, float Share)
{
    bool IsRadial => Direction is FillDirection.Clockwise or FillDirection.Anticlockwise;

    public int Pieces => IsRadial && Share > 0.5f ? 2 : 1;

    /// <summary>Writes the outline of what one piece leaves of a rectangle, and returns its number of corners.</summary>
    public int Cut(Rect quad, int piece, Span<Vector2> corners)
    {
        corners[0] = quad.Min;
        corners[1] = new Vector2(quad.Max.X, quad.Min.Y);
        corners[2] = quad.Max;
        corners[3] = new Vector2(quad.Min.X, quad.Max.Y);
        if (Share <= 0)
            return 4;

        var centre = Area.Centre;
        if (IsRadial)
        {
            var count = KeepBehind(corners, 4, centre, -Turning(piece * 0.5f));
            return KeepBehind(corners, count, centre, Turning(MathF.Min(Share, (piece + 1) * 0.5f)));
        }
        var forward = Direction switch
        {
            FillDirection.Rightwards => Vector2.UnitX,
            FillDirection.Leftwards => -Vector2.UnitX,
            FillDirection.Upwards => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        return KeepBehind(corners, 4, centre + forward * Area.Size * (Share - 0.5f), forward);
    }

    /// <summary>The way a clock's hand is moving when it has made a share of its turn.</summary>
    Vector2 Turning(float turns)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        return new Vector2(Direction == FillDirection.Clockwise ? cos : -cos, -sin);
    }

    static int KeepBehind(Span<Vector2> corners, int count, Vector2 point, Vector2 normal)
    {
        Span<Vector2> source = stackalloc Vector2[count];
        corners[..count].CopyTo(source);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (source[i], source[(i + 1) % count]);
            var (fromSide, toSide) = (Vector2.Dot(from - point, normal), Vector2.Dot(to - point, normal));
            if (fromSide <= 0)
                corners[kept++] = from;
            if (fromSide * toSide < 0)
                corners[kept++] = Vector2.Lerp(from, to, fromSide / (fromSide - toSide));
        }
        return kept;
    }
}
