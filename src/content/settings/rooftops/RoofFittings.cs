/*
 * Builds rooftop furniture from simple shapes, as extension methods on Scenery. The methods open a
 * frame at their spot, or midway between two spots for a duct or a washing line, and draw in local
 * coordinates until it is disposed. Frames nest, which is how StairHead puts a Cowl on its own
 * roof and AirCooler draws two fans with the same numbers. Some methods also call Solid,
 * StopWalkers or StopShots, which add plain boxes as obstacles in place of the detailed shape.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

/// <summary>The things found only on roofs.</summary>
static class RoofFittings
{
    const uint Iron = 0x33363a, Zinc = 0xa4acb0;

    /// <summary>A low wall round a roof, broken where a way leads through it.</summary>
    public static void Parapet(this Scenery s, Area roof, Finish finish, (Spot At, float Width)[] ways)
    {
        const float Height = .75f, Thickness = .36f;
        foreach (var side in Area.EachSide)
        {
            var (left, right) = roof.Edge(side);
            // Two copings meet at each corner, and would flicker if they were level.
            float top = Height + (side is Sides.North or Sides.South ? .06f : .05f);
            using var frame = s.At(Spot.Between(left, right));
            foreach (var piece in Walls.Pieces(left.DistanceTo(right) - .02f, 0, Height, Footholds.GapsIn(left, right, ways)))
            {
                s.Block(finish, new(piece.Centre.X, 0, Thickness / 2), new(piece.Width, Height, Thickness));
                // The coping is .12 thick: centred at .81 it covers .75 to .87, and at .80 it
                // covers .74 to .86. It overhangs the wall by .07 at front and back.
                s.Paint(0xb5ae9e).Box(new(piece.Centre.X, top, Thickness / 2), new(piece.Width + .08f, .12f, Thickness + .14f));
            }
        }
    }

    /// <summary>Scaffold boards on two girders, with a handrail.</summary>
    public static void PlankBridge(this Scenery s, Spot from, Spot to, float width)
    {
        // Sorting by height makes rise zero or more. On a level bridge, from counts as the low
        // end.
        var (low, high) = from.Y <= to.Y ? (from, to) : (to, from);
        s.Ramp(low, high, width, Finishes.Planks);
        using var frame = s.At(low.Facing(high));
        float run = low.DistanceTo(high), rise = high.Y - low.Y;
        foreach (float x in (float[])[-width / 2, width / 2])
        {
            s.Railing((x, 0), new(x, run, 0, rise), 0xb8922e);
            s.Draw(Finishes.Rust).Beam(new(x, -.1f, -.3f), new(x, rise - .1f, run + .3f), new(.16f, .3f));
        }
        // Bays works here on a length of 1, and adding .5 turns its centred positions into shares
        // of the way, from 0 to 1. The spacing of .14 is a share too, so a longer bridge gets
        // wider gaps, not more battens.
        foreach (float along in Walls.Bays(1, .14f))
            s.Fine(0x6b5238).Box(new Vector3(0, rise, run) * (along + .5f), new(width - .2f, .07f, .08f));
    }

    /// <summary>The hut over a stairwell. The spot is its doorway, with the heading of someone who comes out.</summary>
    public static void StairHead(this Scenery s, Spot door, Finish walls, string name)
    {
        const float Half = 2.2f, Depth = 3.6f, Height = 3.1f;
        using var frame = s.At(door);
        // The opening is measured from the wall's end at -Half, which puts its centre at X = -.8,
        // in line with the dark panel and the sign below.
        s.Wall((-Half, 0), (Half, 0), Height, walls, .25f, new Opening(Half - .8f, 1.7f, 2.4f));
        s.Wall((-Half, -Depth), (Half, -Depth), Height, walls, .25f);
        // The side walls run .13 past the front and back lines, just over half of the .25
        // thickness, to close the corners.
        Array.ForEach([-Half, Half], x => s.Wall((x, -Depth - .13f), (x, .13f), Height, walls, .25f));
        s.Paint(0x55565c).Box(new(0, Height + .08f, -Depth / 2), new(2 * Half + .7f, .2f, Depth + .7f), .04f);
        s.Paint(0x0e0e10).Box(new(-.8f, 1.3f, -Depth + .15f), new(2, 2.6f, .04f));
        s.Hang(Pane.SteelDoor, new(1, .14f, 180), 1.6f, 2.3f, 0x9c5a4a);
        s.Sign(name, SignStyle.Exit, new(-.8f, .13f, 180, 2.7f), 1.7f, .34f);
        s.Hang(Pane.Vent, new(Half + .13f, -1.8f, 270, 1.6f), 1.2f, .8f);
        s.Hang(Pane.Poster, new(-Half - .13f, -1.4f, 90, 1.1f), .8f, 1.1f);
        s.Mark(Stain.BloodSmear, (-.8f, 1), 1.2f, 4);
        s.Cowl(new(1, -2, 0, Height));
    }

    public static void WaterTower(this Scenery s, Spot at, string? lettering = null)
    {
        const float Legs = 3.4f, Radius = 2, Top = Legs + 3.6f, Half = 1.35f;
        using var frame = s.At(at);
        // Each turn of 90 degrees draws one leg and the crossed braces of one face. The braces
        // differ in thickness, .06 and .05, so that their surfaces do not coincide where they
        // cross.
        for (int side = 0; side < 4; side++)
        {
            using var face = s.At(new Spot(0, 0, side * 90));
            s.Paint(Iron, .3f).Box(new(Half, Legs / 2, Half), new(.18f, Legs, .18f))
                .Beam(new(-Half, .2f, Half), new(Half, Legs, Half), new(.06f, .06f))
                .Beam(new(Half, .2f, Half), new(-Half, Legs, Half), new(.05f, .05f));
        }
        s.Draw(Finishes.Planks.Tinted(0x9c7452)).Lathe([new(0, Legs), new(Radius, Legs), new(Radius - .1f, Top)], 14);
        var iron = s.Paint(Iron, .3f).Lathe([new(0, Top), new(Radius + .2f, Top), new(0, Top + 1.3f)], 14)
            .Cylinder(Vector3.Zero, new(0, Legs, 0), .16f, 6);
        // The hoops share one radius, 2.02, though the tank narrows from 2 to 1.9 at the top, so
        // they stay clear of the planks.
        foreach (float y in (float[])[Legs + .2f, Legs + .9f, Top - .5f])
            iron.Lathe([new(Radius + .02f, y), new(Radius + .02f, y + .08f)], 14);
        if (lettering != null)
            s.Sign(lettering, SignStyle.Plain, new(0, -Radius, 0, Legs + 2), 2.2f, 1.2f);
        // Walkers are stopped by a box between the legs, and shots by a separate one about the
        // tank, from 3.4 up to 7.
        s.StopWalkers(Vector3.Zero, new(2 * Half, 2, 2 * Half));
        s.StopShots(new(0, Legs, 0), new(3.4f, Top - Legs, 3.4f), SurfaceType.木板);
    }

    /// <summary>A hoarding on legs, across the spot's heading and lettered on both sides.</summary>
    public static void Billboard(this Scenery s, Spot at, string text, SignStyle style)
    {
        const float Width = 8, Height = 3.4f, Clearance = 2.9f;
        using var frame = s.At(at);
        s.Sign(text, style, new(0, -.12f, 0, Clearance + Height / 2), Width, Height);
        s.Sign(text, style, new(0, .12f, 180, Clearance + Height / 2), Width, Height);
        s.Paint(Iron, .3f).Box(new(0, Clearance - .1f, -.45f), new(Width, .08f, .9f));
        foreach (float x in Walls.Posts(Width - 1, 3.5f))
        {
            s.Block(Finishes.Rust, new(x, 0, 0), new(.2f, Clearance + Height, .2f));
            s.Paint(Iron, .3f).Beam(new(x, 0, 1.6f), new(x, Clearance, 0), new(.1f, .1f));
            s.Glow(0xffe2b0, 1.2f).Box(new(x, Clearance + .05f, -.85f), new(.4f, .14f, .16f));
        }
    }

    public static void AirCooler(this Scenery s, Spot at)
    {
        using var frame = s.At(at);
        s.Block(Finishes.Plates.Tinted(Zinc), Vector3.Zero, new(1.7f, 1.3f, 3), .05f);
        foreach (float side in (float[])[-1, 1])
        {
            // The heading turns against side: the face at X = .85 gets -90, which looks west at
            // it. The line below gives 180 at Z = 1.5 and 0 at Z = -1.5.
            s.Hang(Pane.Vent, new(side * .85f, 0, -side * 90, .3f), 2.5f, .8f);
            s.Hang(Pane.Vent, new(0, side * 1.5f, 90 + side * 90, .3f), 1.2f, .8f);
            using var fan = s.At(new Vector3(0, 1.3f, side * .72f));
            s.Paint(Zinc, .5f, .4f).Lathe([new(.64f, 0), new(.6f, .12f), new(.55f, .12f), new(.55f, 0)], 16);
            s.Paint(0x141618).Lathe([new(.55f, .01f), new(0, .012f)], 16);
            // A Spot turned by blade * 72 and moved .5 ahead gives the blade's tip, so five blades
            // divide the full circle evenly.
            for (int blade = 0; blade < 5; blade++)
                s.Fine(Zinc, .5f, .4f).Beam(new(0, .07f, 0), new Spot(0, 0, blade * 72, .05f).Ahead(.5f).Position, new(.18f, .02f));
        }
    }

    public static void Duct(this Scenery s, Spot from, Spot to)
    {
        using var frame = s.At(Spot.Between(from, to));
        float length = from.DistanceTo(to);
        var zinc = s.Paint(Zinc, .5f, .4f).Box(new(0, .7f, 0), new(length, .7f, .8f), .04f);
        foreach (float x in Walls.Posts(length - .3f, 1.3f))
            zinc.Box(new(x, .54f, 0), new(.07f, 1.08f, .88f));
        // The duct itself starts .35 above the roof, but the solid box starts at the roof, so the
        // space underneath is blocked too.
        s.Solid(Vector3.Zero, new(length, 1.05f, .8f));
    }

    /// <summary>A mushroom vent.</summary>
    public static void Cowl(this Scenery s, Spot at)
    {
        using var frame = s.At(at);
        s.Paint(Zinc, .5f, .4f).Lathe([new(.3f, 0), new(.18f, .15f), new(.18f, .8f), new(.4f, .8f), new(.3f, 1), new(0, 1.1f)], 9);
        s.Solid(Vector3.Zero, new(.3f, 1, .3f));
    }

    public static void Chimneys(this Scenery s, Spot at)
    {
        using var frame = s.At(at);
        s.Block(Finishes.Brick.Darker(.85f), Vector3.Zero, new(.9f, 2.1f, 2.4f));
        s.Paint(0xa8a396).Box(new(0, 2.15f, 0), new(1.06f, .14f, 2.56f));
        foreach (float z in Walls.Posts(1.6f, .55f))
            s.Paint(0xa85f3c).Cone(new(0, 2.2f, z), new(0, s.Dice.Range(2.7f, 3), z), .17f, .12f, 7);
    }

    public static void Skylight(this Scenery s, Spot at)
    {
        using var frame = s.At(at);
        s.Block(Finishes.Concrete, Vector3.Zero, new(2.2f, .45f, 3.4f));
        s.Paint(0x4a6a7c, .95f, .3f).Extrude([new(-1, .45f), new(0, 1.1f), new(1, .45f)], 3.2f);
        var bars = s.Paint(0xd0ccc0).Box(new(0, 1.1f, 0), new(.08f, .08f, 3.3f));
        // The action draws the slope at plus X, and BothSides repeats it mirrored. Ends at .46 and
        // 1.11 lift the bars .01 above the glass.
        foreach (float z in Walls.Posts(3.2f, .8f))
            bars.BothSides(() => bars.Beam(new(1, .46f, z), new(0, 1.11f, z), new(.06f, .06f)));
    }

    /// <summary>Washing that nobody came up to take in.</summary>
    public static void Laundry(this Scenery s, Spot from, Spot to)
    {
        const float Height = 2.9f;
        using var frame = s.At(Spot.Between(from, to));
        float half = from.DistanceTo(to) / 2;
        var posts = s.Paint(Iron);
        posts.BothSides(() => posts.Box(new(half, Height / 2, 0), new(.07f, Height, .07f)));
        s.Wire(new(-half, Height, 0), new(half, Height, 0), sag: 0);
        foreach (float x in Walls.Bays(2 * half - .4f, 1.05f))
        {
            // Rolled once for each piece, before it is drawn: Cloth reads these for both sheets,
            // and rolling inside it would give a different shape at each point.
            float width = s.Dice.Range(.5f, .95f), drop = s.Dice.Range(.6f, 1.05f), lift = s.Dice.Range(.15f, .45f);
            s.Paint(s.Dice.Pick<uint>([0xe4e0d4, 0xe4e0d4, 0xb85a4a, 0x5a86a8, 0xd8b85a]))
                .Sheet(3, 3, Cloth).Sheet(3, 3, (u, v) => Cloth(1 - u, v));

            // v runs from the line down to the hem. Lift and ripple are multiplied by v, so the
            // top edge stays on the line; lift goes by its square, a quarter of the full amount
            // halfway down.
            Vector3 Cloth(float u, float v) => new(x + (u - .5f) * width, Height - v * drop, v * v * lift + MathF.Sin(u * 6) * .06f * v);
        }
    }

    public static void Aerial(this Scenery s, Spot at)
    {
        using var frame = s.At(at);
        var rods = s.Paint(Iron, .4f).Cone(Vector3.Zero, new(0, 5, 0), .05f, .02f, 5).Box(new(0, 4.6f, 0), new(.03f, .03f, 1.8f));
        // Rods shorten along the boom: one at Z = -.85 would be 1.34 long, and one at Z = .85 only
        // .66.
        foreach (float z in Walls.Posts(1.7f, .3f))
            rods.Box(new(0, 4.6f, z), new(1 - z * .4f, .025f, .025f));
    }

    public static void Dish(this Scenery s, Spot at)
    {
        using var frame = s.At(at);
        Vector3 hub = new(0, 1.4f, 0), axis = Vector3.Normalize(new(0, .6f, 1));
        s.Paint(Iron).Cylinder(Vector3.Zero, hub, .06f, 6).Cone(hub, hub + axis * .8f, .02f, .04f, 5);
        s.Paint(0xd4d2c8, .3f).Lathe(hub, axis, [new(0, 0), new(.5f, .1f), new(.8f, .3f), new(.48f, .14f), new(0, .05f)], 12);
        s.StopWalkers(Vector3.Zero, new(.8f, 2, .8f));
    }

    /// <summary>A raised bed of cabbages and flowers.</summary>
    public static void Planter(this Scenery s, Spot at)
    {
        using var frame = s.At(at);
        s.Block(Finishes.Planks.Tinted(0x8a6a48), Vector3.Zero, new(3.6f, .55f, 1.4f));
        s.Paint(0x3a2c22).Floor(new(0, .56f, 0), new(3.4f, 1.2f));
        for (int i = 0; i < 14; i++)
        {
            // i / 2 is a whole-number division that gives seven columns, and i % 2 picks the row:
            // i = 9 falls at X = .48, Z = .3 before the jitter.
            var root = new Vector3((i / 2 - 3) * .48f, .66f, i % 2 * .6f - .3f) + s.Dice.InSphere() * .07f;
            s.Draw(Finishes.Grass.Darker(s.Dice.Range(.7f, 1.1f))).Ellipsoid(root, new(.26f, s.Dice.Range(.16f, .36f), .26f), 5);
            if (i % 3 == 0)
                s.Fine(s.Dice.Pick<uint>([0xe05a4a, 0xf0c84a, 0xe8d8e8])).Sphere(root + new Vector3(.08f, .3f, 0), .07f, 4);
        }
    }

    public static void Windsock(this Scenery s, Spot at)
    {
        using var frame = s.At(at);
        s.Paint(Zinc, .4f).Cylinder(Vector3.Zero, new(0, 5, 0), .06f, 6);
        // Each band starts at the radius where the last one ended: band 0 narrows from .34 to .30,
        // and band 1 from .30 to .26.
        for (int band = 0; band < 5; band++)
            s.Paint(band % 2 == 0 ? 0xe0601eu : 0xe6e2d6).Cone(Along(band), Along(band + 1), .34f - band * .04f, .3f - band * .04f, 8);

        static Vector3 Along(int band) => new(band * .42f, 4.8f - band * band * .025f, 0);
    }
}
