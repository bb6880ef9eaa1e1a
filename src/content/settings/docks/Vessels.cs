/*
 * Builds a freighter, a tug, a buoy and a bollard from simple shapes, each with one call on the
 * scenery. Every public method first opens a frame at its spot, so what follows is in local
 * coordinates, with the ships' bows towards +z and y 0 at the waterline. The two ships share a
 * pair of helpers: Hull draws one band of plating at a time, and Deckhouse stacks storeys with
 * windows on a deck.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

/// <summary>What floats. Each spot is on the waterline, and has the heading of the bow.</summary>
static class Vessels
{
    const uint White = 0xd4d2c8, Black = 0x1c1e20;

    public static void Freighter(this Scenery s, Spot at, string name)
    {
        // Beam is half the ship's width, as Hull expects, so full widths below are written 2 *
        // Beam. The three Hull bands must meet at the same shares (.42 and .93), or a gap opens in
        // the side.
        const float Beam = 7, Deck = 7.5f;
        using var frame = s.At(at);
        s.Hull(Finishes.Plates.Tinted(0x8a3428) with { TileSize = 6 }, 64, Beam, Deck, 0, .42f);
        s.Hull(Finishes.Plates.Tinted(0x34506a) with { TileSize = 6 }, 64, Beam, Deck, .42f, .93f);
        s.Hull(Finishes.Worn.Tinted(White), 64, Beam, Deck, .93f, 1);
        // The block is 44 long around z = -6, so it runs from -28 to 16 and leaves out the
        // narrowing bow, where a box would stop shots beside the plating.
        s.StopShots(new(0, 0, -6), new(2 * Beam - .6f, Deck, 44), SurfaceType.金属);
        s.Sign(name, SignStyle.Stencil, new Spot(Beam, 2, -90, 5.6f), 11, 1.5f);
        s.ContainerStack(new(-4.8f, -15, 4.8f, 15, Deck), 1, 2);
        s.Deckhouse(new(-5.5f, -27, 5.5f, -18, Deck), storeys: 4);
        s.Paint(0xc8662a, .4f).Cone(new(0, Deck + 10, -25), new(0, Deck + 15, -25.5f), 1.8f, 1.5f);
        s.Paint(White).Cone(new(0, Deck, 24), new(0, Deck + 10, 24), .25f, .1f, 6).Box(new(0, Deck + 7, 24), new(3, .12f, .12f));
        s.Glow(Lighting.Daylight, 2).Sphere(new(0, Deck + 10, 24), .25f, 6);
        s.Bunting(new(0, Deck + 10, 24), new(0, Deck + 11, -18), hasBulbs: true, sag: 2);
    }

    public static void Tug(this Scenery s, Spot at)
    {
        // The deckhouse floor lies at Deck - .3 = 2.2, and two storeys of 2.4 bring its roof to 7.
        // The mast starts there and the green light sits on its tip at 10, so a change to Deck has
        // to be carried into those plain numbers.
        const float Beam = 2.7f, Deck = 2.5f;
        using var frame = s.At(at);
        s.Hull(Finishes.Plates.Tinted(0x2a3036), 16, Beam, Deck, 0, .7f);
        s.Hull(Finishes.Worn.Tinted(0xb8402c) with { Gloss = .6f }, 16, Beam, Deck, .7f, 1);
        s.Draw(Finishes.Planks).Box(new(0, Deck - .3f, -1.5f), new(2 * Beam - .5f, .1f, 10));
        s.Deckhouse(new(-1.6f, -.5f, 1.6f, 3.5f, Deck - .3f), storeys: 2);
        s.Paint(White, .5f).Box(new(0, Deck + .5f, -2.3f), new(2.8f, 1.6f, 3.6f), .12f).Cone(new(0, 7, 1), new(0, 10, 1), .08f, .04f, 5);
        s.Paint(0xe3ac25, .5f).Cylinder(new(0, Deck + 1, -2.3f), new(0, Deck + 3.4f, -2.5f), .65f);
        s.Paint(Black).Cylinder(new(0, Deck + 3.4f, -2.5f), new(0, Deck + 4, -2.55f), .67f);
        foreach (float z in Walls.Posts(8, 2))
            s.Paint(Black, .5f).Torus(new(-Beam - .08f, Deck - .35f, z - 2), Vector3.UnitX, .34f, .13f, 10);
        s.Paint(0xe8622a).Torus(new(-1.68f, Deck + .5f, 1.5f), Vector3.UnitX, .3f, .08f, 10);
        s.Sign("PATIENCE", SignStyle.Official, new Spot(-1.42f, -2.3f, 90, Deck + .8f), 2.4f, .5f);
        s.Glow(0x50ff90, 2).Sphere(new(0, 10, 1), .16f, 6);
        s.Lamp(new(-4, 5.5f, 0), Lighting.Daylight, 1.8f, 12);
    }

    public static void Buoy(this Scenery s, Spot at)
    {
        using var frame = s.At(at);
        s.Paint(0xb8402c, .6f).Lathe([new(.9f, 0), new(.9f, .5f), new(.4f, .7f), new(.12f, 2.6f)], 8);
        s.Glow(0xff3524, 2).Sphere(new(0, 2.75f, 0), .2f, 6);
        s.Lamp(new(0, 2.8f, 0), 0xff3524, 1.5f, 9);
    }

    public static void Bollard(this Scenery s, Spot at)
    {
        // This spot is the foot of the post, not a waterline.
        using var frame = s.On(at);
        s.Paint(Black, .7f).Lathe([new(.32f, 0), new(.2f, .1f), new(.2f, .45f), new(.34f, .55f), new(0, .68f)], 8);
        s.Fine(0xa89468).Torus(new(0, .2f, 0), Vector3.UnitY, .24f, .05f, 8).Torus(new(0, .3f, 0), Vector3.UnitY, .24f, .05f, 8);
        s.Solid(Vector3.Zero, new(.45f, .6f, .45f));
    }

    /// <summary>A band of plating between two shares of the hull's height.</summary>
    static void Hull(this Scenery s, Finish finish, float length, float halfBeam, float deck, float bottom, float top)
    {
        var plating = s.Draw(finish);
        plating.BothSides(() => plating.Sheet(24, 2, (u, v) =>
        {
            // u runs from stern to bow and v up the band. Over the last 32% of the length bow
            // rises from 0 to 1, and over the first 12.5% stern falls from 1 to 0; either one at 1
            // brings the width to 0, so the mirrored sides close at both ends. At the freighter's
            // rim the bow is lifted to 7.5 * 1.25 = 9.375 and pushed 3 forward.
            float up = float.Lerp(bottom, top, v), bow = Maths.Clamp01((u - .68f) / .32f), stern = Maths.Clamp01(1 - u / .125f);
            float width = halfBeam * (.85f + .15f * up) * (1 - bow * bow) * MathF.Sqrt(1 - stern * stern);
            return new(width, up * deck * (1 + .25f * bow * bow), (u - .5f) * length + bow * up * deck * .4f);
        }));
    }

    static void Deckhouse(this Scenery s, Area floor, int storeys)
    {
        const float Storey = 2.4f;
        for (int storey = 0; storey < storeys; storey++)
        {
            var middle = floor.Middle.Up(storey * Storey);
            s.Paint(White, .5f).Box(middle.Up(Storey / 2).Position, new(floor.Width, Storey, floor.Depth))
                .Box(middle.Up(Storey).Position, new(floor.Width + .7f, .14f, floor.Depth + .7f));
            foreach (var (left, right) in Area.EachSide.Select(floor.Up(storey * Storey).Edge))
            {
                // Offsets count from the middle of the edge. The top storey is lit throughout and,
                // as || stops early, draws no dice; below it a window is lit with a chance of one
                // in five.
                foreach (float x in Walls.Bays(left.DistanceTo(right) - .4f, 1.3f))
                    s.Hang(storey == storeys - 1 || s.Dice.Chance(.2f) ? Pane.Lit : Pane.Dark,
                        Spot.Between(left, right).Ahead(0, x).Up(1.2f), .9f, .8f);
            }
        }
    }
}
