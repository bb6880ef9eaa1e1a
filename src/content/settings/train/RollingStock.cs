/*
 * Draws the train's vehicles into a Scenery from floor rectangles in world coordinates, where low
 * z is south, towards the engine. Flatcar, Carriage, GoodsVan and Engine each stand on Underframe;
 * the two closed kinds also share Ends for the doorways inside and Body for the skin outside. The
 * inner room and the outer skin are cut separately, so an opening needs the same size and place in
 * both. Most parts are drawn in a local frame opened with s.At, which holds until its using
 * variable leaves scope.
 */
using Cordon.Content.Effects;
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

/// <summary>The train's vehicles, empty. Their floors are at height 0, and they run along z.</summary>
static class RollingStock
{
    /// <summary>
    /// Wheels tread at RailLevel, below floors at 0. Headroom sets the inner rooms, the outer skin
    /// and the height of the roof together, so they stay in step.
    /// </summary>
    public const float GangwayWidth = 2.4f, Gauge = 2.6f, RailLevel = -2.1f, Headroom = 3;

    const uint Frame = 0x26282c, SafetyYellow = 0xc79a2a, Cream = 0xd8cca8, Oxide = 0x7d4432;

    /// <summary>An open wagon with low sides and a rail, which is broken at the ladders and by a gap at either end.</summary>
    public static void Flatcar(this Scenery s, Area deck, Spot[] ladders, float southGap, float northGap)
    {
        s.Ground(deck, Finishes.Planks.Tinted(0x94806a));
        s.Underframe(deck);
        // The ladders are used twice: here for the footholds, and below as gaps in the boards, so
        // that a climber meets no rail.
        Array.ForEach(ladders, ladder => s.Foothold(ladder));
        (Spot, float)[] ways =
            [.. ladders.Select(ladder => (ladder, Footholds.Gap)), (deck.At(.5f, 0), southGap), (deck.At(.5f, 1), northGap)];
        foreach (var (left, right) in Area.EachSide.Select(deck.Edge))
        {
            // Pieces come back measured from the middle of the edge, so the frame sits there. It
            // closes at the end of each turn of the loop, before the next side opens its own.
            using var frame = s.At(Spot.Between(left, right));
            foreach (var piece in Walls.Pieces(left.DistanceTo(right), 0, .34f, Footholds.GapsIn(left, right, ways)))
            {
                s.Draw(Finishes.Plates.Tinted(Oxide)).Box(new(piece.Centre, .06f), new(piece.Size, .12f));
                s.Railing((piece.X + .03f, .06f), (piece.Max.X - .03f, .06f), SafetyYellow);
            }
        }
        foreach (float z in Walls.Posts(deck.Depth - .6f, 3.6f))
            s.Draw(Finishes.Plates.Darker(.7f)).Box(deck.Middle.Ahead(z).Position, new(deck.Width - .3f, .008f, .3f));
        // The amount of dirt follows the width and is cut to a whole number: a deck 6 wide gives
        // 8, one 8.8 wide gives 12.
        s.Soil(deck, (int)(deck.Width * 1.4f), Stain.Oil, Stain.BloodSpatter, Stain.BloodSmear, Stain.Dust);
    }

    public static void Carriage(this Scenery s, Area floor, uint livery, string name)
    {
        const float WindowWidth = 1.6f, Sill = .95f, Head = 2.3f;
        // Taking 3.6 off the length keeps 1.8 at either end free of windows. The bays are offsets
        // from the middle, and serve both the room and the skin.
        float[] bays = [.. Walls.Bays(floor.Depth - 3.6f, 2.4f)];
        var inside = Ends(s, floor);
        foreach (var (z, side) in bays.SelectMany(z => new[] { (z, -1), (z, 1) }))
            inside.Window(floor.Middle.Ahead(z, side * floor.Width / 2), WindowWidth, Sill, Head);
        inside.Room(floor, new()
        {
            Floor = Finishes.Carpet.Tinted(livery).Darker(1.1f),
            Walls = Finishes.Worn.Tinted(0xb8aa88),
            Dado = Finishes.Planks.Tinted(0x7a5236),
            Ceiling = Finishes.Worn.Tinted(0x9c9480),
            Height = Headroom,
            Trim = 0x3a2a1e,
            LampColor = 0xffd9a0,
            LampIntensity = 1,
            Decay = .2f,
        });
        // Openings are measured from the end of the wall, not its middle, so half the depth is
        // added: in a coach 18 long, a bay at 0 becomes 9. Opening takes the head before the sill,
        // while Window takes them the other way round.
        s.Body(floor, Finishes.Worn.Tinted(livery) with { Gloss = .45f }, name,
            [.. bays.Select(z => new Opening(z + floor.Depth / 2, WindowWidth, Head, Sill))]);
    }

    /// <summary>A closed van whose side doors have been left open behind a rail.</summary>
    public static void GoodsVan(this Scenery s, Area floor)
    {
        const float LoadingDoor = 4;
        // These spots face along z, so stepping Ahead by half a door either way gives the two ends
        // of the rail across the opening.
        Spot[] sides = [floor.At(0, .5f), floor.At(1, .5f)];
        Ends(s, floor).Doorway(sides[0], LoadingDoor).Doorway(sides[1], LoadingDoor).Room(floor, new()
        {
            Floor = Finishes.Planks.Tinted(0x8a7358),
            Walls = Finishes.Planks.Tinted(0x9c7c58),
            Dado = Finishes.Plates.Darker(.7f),
            Ceiling = Finishes.Corrugated.Darker(.6f),
            Height = Headroom,
            LampSpacing = 8,
            LampIntensity = 1,
            Decay = 0,
        });
        Array.ForEach(sides, side => s.Railing(side.Ahead(-LoadingDoor / 2), side.Ahead(LoadingDoor / 2), SafetyYellow));
        s.Body(floor, Finishes.Corrugated.Tinted(Oxide), "FREIGHT", [new(floor.Depth / 2, LoadingDoor)]);
    }

    /// <summary>The plate that bridges the coupling between two vehicles.</summary>
    public static void Gangway(this Scenery s, Area ahead, Area behind, float width)
    {
        // The order of the two areas matters: the plate starts at the north end of the vehicle
        // nearer the engine. Coach (north 56) and Tail (south 58) give a plate 2 deep; swapped,
        // its depth would be negative.
        var plate = new Area(-width / 2, ahead.North, width / 2, behind.South);
        s.Ground(plate, Finishes.Plates);
        // The number does two jobs: a fraction across the plate for the railings, and a fraction
        // along it for the hazard strips at its ends.
        foreach (float side in (float[])[0, 1])
        {
            s.Railing(plate.At(side, 0), plate.At(side, 1), SafetyYellow);
            s.Draw(Finishes.Hazard).Box(plate.At(.5f, side).Position, new(width, .016f, .2f));
        }
        s.Paint(Frame, .4f).Box(plate.Middle.Up(-.5f).Position, new(.5f, .4f, plate.Depth));
    }

    /// <summary>A diesel whose cab backs on to the spot, and whose long bonnet runs south from it.</summary>
    public static void Engine(this Scenery s, Spot rear)
    {
        const uint Orange = 0xc9722a;
        // Drawn before the frame opens, because it takes world coordinates. It uses only the
        // spot's z and is centred on x = 0, the train's centre line.
        s.Underframe(new(-2.8f, rear.Z - 19, 2.8f, rear.Z));
        // Turned round, local z grows southwards from the wagon behind. The cab fills .1 to 4.3
        // and the bonnet 4 to 18, so they overlap by .3 and leave no slit.
        using var frame = s.At(rear.Turned(180));
        s.Block(Finishes.Plates.Tinted(Orange), new(0, 0, 2.2f), new(5, 3.7f, 4.2f), .18f);
        s.Block(Finishes.Plates.Tinted(Orange), new(0, 0, 11), new(3.8f, 3, 14), .3f);
        s.Paint(Frame, .3f).Box(new(0, 3.75f, 2.1f), new(5.3f, .2f, 4.7f), .08f).Cylinder(new(0, 3, 8), new(0, 4.3f, 8), .4f, 10);
        s.Draw(Finishes.Hazard).Box(new(0, .3f, 2.2f), new(5.04f, .5f, 4.24f));
        s.Fixture(Fx.Exhaust, new(0, 4.4f, 8));
        foreach (float side in (float[])[-1, 1])
        {
            s.Hang(Pane.LitBlind, new(side * 1.6f, .1f, 0, 2), 1.1f, .9f);
            s.Glow(0xff3020, 1.5f).Sphere(new(side * 2.1f, 3.25f, .08f), .13f, 8);
            foreach (float z in Walls.Posts(9, 3))
                s.Hang(Pane.Vent, new(side * 1.9f, 11 + z, -side * 90, 1.2f), 2.2f, 1.3f, Orange);
        }
        s.Hang(Pane.SteelDoor, new(-1.6f, .1f, 0, .05f), .95f, 1.85f, Orange);
        s.Hang(Pane.Screen, new(.2f, .08f, 0, 1.1f), 1, .7f);
        s.Sign("DANGER\n600 VOLTS", SignStyle.Warning, new(1.6f, .1f, 0, 1.3f), 1, .6f);
        s.Sign("HCR 4072", new(Cream, Frame, Glow: .6f), new(0, .1f, 0, 3.15f), 1.8f, .45f);
        s.Fixture(Fx.SparkShower, new(.8f, 1.9f, -.05f));
        s.WallLamp(new(0, .1f, 0, 2.55f), Lighting.Daylight);
    }

    /// <summary>A caged work lamp on a post.</summary>
    public static void DeckLamp(this Scenery s, Spot at, uint rgb = Lighting.Sodium)
    {
        using var frame = s.At(at);
        s.Paint(Frame, .4f).Tube([Vector3.Zero, new(0, 3.1f, 0), new(0, 3.5f, .3f), new(0, 3.5f, .8f)], .045f, 5)
            .Cone(new(0, 3.3f, .8f), new(0, 3.52f, .8f), .26f, .06f, 8);
        s.Glow(rgb, 1.5f).Sphere(new(0, 3.28f, .8f), .12f, 6);
        // The light hangs .6 ahead of the glowing bulb and .28 below it, clear of the shade.
        s.Lamp(new(0, 3, 1.4f), rgb, 1.7f, 11);
    }

    /// <summary>
    /// Sets the doorways at the middle of the south and north ends, with the width that Body cuts
    /// in the skin.
    /// </summary>
    static Interior Ends(Scenery s, Area floor) =>
        new Interior(s).Doorway(floor.At(.5f, 0), NightTrain.DoorWidth).Doorway(floor.At(.5f, 1), NightTrain.DoorWidth);

    /// <summary>The outer skin and the arched roof of a closed vehicle.</summary>
    static void Body(this Scenery s, Area floor, Finish skin, string name, Opening[] sideOpenings)
    {
        const float Skin = .08f;
        s.Underframe(floor);
        foreach (var side in Area.EachSide)
        {
            var (left, right) = floor.Edge(side);
            bool isEnd = side is Sides.North or Sides.South;
            // Ahead points inwards, so stepping back half a skin puts the inner face on the
            // floor's edge and the whole thickness outside the room.
            using var frame = s.At(Spot.Between(left, right).Ahead(-Skin / 2));
            Opening[] openings = isEnd ? [new(floor.Width / 2, NightTrain.DoorWidth)] : sideOpenings;
            foreach (var piece in Walls.Pieces(left.DistanceTo(right), 0, Headroom, openings))
                s.Draw(skin).Box(new(piece.Centre, 0), new(piece.Size, Skin));
            // The cream band is shifted .01 outwards to stand proud of the skin, and is cut by the
            // same openings, so it does not cross a doorway.
            foreach (var piece in Walls.Pieces(left.DistanceTo(right), .62f, .8f, openings))
                s.Paint(Cream, .4f).Box(new(piece.Centre, -.01f), new(piece.Size, Skin));
            s.Sign(name, new(Cream), new(0, -Skin / 2, 0, 2.83f), isEnd ? 2.4f : 5, .32f);
            if (!isEnd)
                continue;
            s.Hang(Pane.Poster, new(-1.7f, -Skin / 2, 0, 1.2f), .6f, .85f);
            // Only the north lamp burns: that is the end met first on the way to the engine.
            s.WallLamp(new(1.7f, -Skin / 2, 0, 2.3f), state: side == Sides.North ? LampState.On : LampState.Dead);
        }

        float half = floor.Width / 2 + .16f;
        using var top = s.At(floor.Middle.Up(Headroom + .02f));
        // Half a circle is stretched into a low arch, .8 high and .16 wider than the floor on
        // either side. The extra .5 of length overhangs both ends by .25.
        var roof = s.Paint(0x595d64, .3f)
            .Extrude([.. Outline.Arc(Vector2.Zero, 1, 0, 180, 10).Select(point => point * new Vector2(half, .8f))], floor.Depth + .5f);
        foreach (float z in Walls.Bays(floor.Depth, 3.5f))
            roof.Cylinder(new(0, .7f, z), new(0, 1, z), .22f, 7);
    }

    static void Underframe(this Scenery s, Area floor)
    {
        const float Wheel = .6f;
        using var frame = s.At(floor.Middle);
        var iron = s.Paint(Frame, .3f).Box(new(0, -.26f, 0), new(floor.Width, .48f, floor.Depth))
            .Box(new(0, -.9f, 0), new(2.2f, .9f, floor.Depth * .4f), .1f);
        foreach (float z in (float[])[-floor.Depth / 2 + 2.6f, floor.Depth / 2 - 2.6f])
        {
            iron.Box(new(0, -1.05f, z), new(Gauge + .7f, .7f, 3.2f), .1f).Box(new(0, -.6f, z), new(1.4f, .4f, 1.4f));
            foreach (float axle in (float[])[z - 1, z + 1])
            {
                // The hub sits one wheel radius above the rail, at -2.1 + .6 = -1.5, so the tread
                // just touches it.
                var hub = new Vector3(Gauge / 2, RailLevel + Wheel, axle);
                iron.BothSides(() => iron.Cylinder(hub - Vector3.UnitX * .1f, hub + Vector3.UnitX * .1f, Wheel, 12));
            }
        }
    }
}
