/*
 * Puts up whole buildings, rows of them and a far ring of towers. Terrace cuts an area into plots,
 * chooses a style for each and hands it to Building, which lays down one solid box, has a Facade
 * draw each of the four sides in that side's own frame, and ends with Roof. Skyline only draws, so
 * its towers stop nothing. Styles and details come from the scenery's seeded dice, so an added,
 * removed or reordered roll changes what is built after it.
 */
namespace Cordon.Content.Kit;

/// <summary>Houses, rows of houses and the skyline behind them.</summary>
public static class Buildings
{
    static readonly Finish[] Masonry =
    [
        Finishes.Brick, Finishes.Brick.Tinted(0x96594a), Finishes.Brick.Tinted(0xc2a27c), Finishes.Brick.Tinted(0x8c8480), Finishes.Stone,
        Finishes.Plaster, Finishes.Plaster.Tinted(0xd1ad72), Finishes.Plaster.Tinted(0x9fb0a8), Finishes.Plaster.Tinted(0xc49886),
    ];

    static readonly uint[] Woodwork = [0x2f5445, 0x7a2b26, 0x28405f, 0x33302e, 0x8a6a2c, 0x4d3550];

    /// <summary>One building, with windows and doors on the sides named and blank walls on the others.</summary>
    public static void Building(this Scenery s, Area area, Sides fronts, BuildingStyle style)
    {
        float bottom = style.IsOnStilts ? BuildingStyle.GroundStorey : 0;
        // One box stands for the whole building, so the details drawn by Facade stop nothing
        // themselves. On stilts it starts at 4.2: with three storeys, 10.4 high in all, it is 6.2
        // tall and leaves the ground storey open.
        var (foot, size) = (area.Middle.Up(bottom).Position, new Vector3(area.Width, style.Height - bottom, area.Depth));
        s.Solid(foot, size, SurfaceType.墙面);
        s.Occlude(foot, size);
        foreach (var side in Area.EachSide)
        {
            // Between needs the ends in this order: it puts x from left to right and z into the
            // building, as Facade expects. The frame closes at the end of each pass, before the
            // next side opens its own.
            var (left, right) = area.Edge(side);
            using var frame = s.At(Spot.Between(left, right));
            new Facade(s, left.DistanceTo(right), style).Build(isFront: fronts.HasFlag(side));
        }
        if (style.IsOnStilts)
            s.Ceiling(area.Up(bottom - 0.1f), Finishes.Plaster.Darker(0.6f));
        s.Roof(area.Up(style.Height), style);
    }

    /// <summary>
    /// A row of different houses that fills an area along its longer side. Shops go to them from west or south on; null is a house.
    /// </summary>
    public static List<(Area Plot, Sides Fronts,
        BuildingStyle Style)> Terrace(this Scenery s, Area area, Sides fronts, params string?[] shops)
    {
        const float HouseWidth = 9;
        var houses = new List<(Area, Sides, BuildingStyle)>();
        bool runsEast = area.Width >= area.Depth;
        // Rounds to the nearest whole number of houses and stretches them to fit: a side of 40
        // gives 4 houses of 10 each. A short area still gets one.
        int count = Math.Max((int)MathF.Round(MathF.Max(area.Width, area.Depth) / HouseWidth), 1), masonry =
            s.Dice.Range(0, Masonry.Length);
        for (int i = 0; i < count; i++)
        {
            Spot from = area.At((float)i / count, (float)i / count), to = area.At((i + 1f) / count, (i + 1f) / count);
            var plot = runsEast ? area with { West = from.X, East = to.X } : area with { South = from.Z, North = to.Z };
            var (before, after) = runsEast ? (Sides.West, Sides.East) : (Sides.South, Sides.North);
            // Sides shared with a neighbour get no windows or doors, even if named in fronts. They
            // are still built as blank walls, which show where a house rises above the next.
            var hidden = (i > 0 ? before : Sides.None) | (i < count - 1 ? after : Sides.None);
            // With nine finishes the step is 2 to 7, never a multiple of nine, so two neighbours
            // never share a finish: from 7, a step of 4 gives 11 % 9 = 2.
            masonry = (masonry + s.Dice.Range(2, Masonry.Length - 1)) % Masonry.Length;
            var style = new BuildingStyle(Masonry[masonry], s.Dice.Range(2, 5))
            {
                Woodwork = s.Dice.Pick(Woodwork),
                Shop = shops.ElementAtOrDefault(i),
            };
            s.Building(plot, fronts & ~hidden, style);
            houses.Add((plot, fronts & ~hidden, style));
        }
        return houses;
    }

    /// <summary>A ring of far towers, some with a light on, round a point, on a dark plain at the point's height.</summary>
    public static void Skyline(this Scenery s, Spot centre, float radius, float tallest = 60)
    {
        const int Towers = 84;
        s.Draw(Finishes.Backdrop.Tinted(0x2c2b2c) with { TileSize = 4000 }).Floor(centre.Up(-0.4f).Position, new Vector2(radius * 5));
        for (int i = 0; i < Towers; i++)
        {
            using var frame = s.At(centre.Turned(360f * i / Towers).Ahead(radius + i % 3 * 22).Turned(s.Dice.Spread(30)));
            // The product of two rolls favours low towers, with a few tall ones. By default
            // heights run from 18 to 60, plus 0, 5 or 10 by ring, so the farther rings show above
            // the nearer.
            var size = new Vector3(s.Dice.Range(14f, 24f), tallest * float.Lerp(0.3f, 1, s.Dice.Value * s.Dice.Value) + i % 3 * 5, 16);
            var tower = s.Draw(Finishes.Backdrop.Tinted(s.Dice.Pick<uint>([0x77706e, 0x6a6f78, 0x7d6b62])));
            tower.Box(new(0, size.Y / 2, 0), size).Box(new(s.Dice.Spread(3), size.Y + 2, 0), new(size.X / 2, 4, 8));
            if (i % 5 == 0)
                tower.Box(new(0, size.Y + 9, 0), new(0.4f, 10, 0.4f));
            // Repaints the builder itself, so the boxes must come before this; the next tower's
            // Draw sets the colour back.
            tower.Paint(Color.Hex(0xffc880), glow: 0.9f);
            // One window for each 9 of height, begun or whole: a tower of 36 gets 4. Columns lie 3
            // apart from -6 to 6, within the narrowest tower, and z = -8.1 is just before the face
            // turned towards the centre.
            for (int lit = 0; lit < size.Y / 9; lit++)
                tower.Picture(new(s.Dice.Range(-2, 3) * 3, s.Dice.Range(3, (int)(size.Y / 3)) * 3 + 1.5f, -8.1f), new(1.4f, 1.6f),
                    default(TextureCell));
        }
    }

    static void Roof(this Scenery s, Area top, BuildingStyle style)
    {
        s.Paint(0x45444a).Floor(top.Middle.Position, new(top.Width, top.Depth));
        using (s.At(top.At(s.Dice.Chance(0.5f) ? 0.12f : 0.88f, s.Dice.Range(0.2f, 0.8f))))
        {
            s.Draw(style.Walls.Darker(0.8f)).Box(new(0, 1.1f, 0), new(0.8f, 2.2f, 1.5f));
            s.Paint(0x9c5a3c).Box(new(0, 2.45f, 0.35f), new(0.25f, 0.5f, 0.25f)).Box(new(0, 2.45f, -0.35f), new(0.25f, 0.5f, 0.25f));
        }
        // The chimney's frame has to be closed by now, or this spot would be measured from the
        // chimney instead of the building.
        using var frame = s.At(s.Anywhere(top.Grown(-2)));
        if (s.Dice.Chance(0.25f))
            s.Paint(0x6b5646).Lathe([new(0.5f, 0), new(0.5f, 1.4f), new(1.2f, 1.5f), new(1.2f, 3.6f), new(0, 4.3f)], 8);
        else
            s.Paint(0x2c2c2e).Box(new(0, 2, 0), new(0.05f, 4, 0.05f)).Box(new(0, 3.7f, 0), new(1.4f, 0.04f, 0.04f))
                .Box(new(0, 3.3f, 0), new(1, 0.04f, 0.04f));
    }
}
