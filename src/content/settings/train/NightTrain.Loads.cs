/*
 * Fills the train's vehicles with seats, cargo, lamps and signs, mostly with one method to a
 * vehicle, while LoadHeavyWagons covers two and calls BuildCage for the specimen's cage. Positions
 * are in the train's own coordinates, with z falling from about 74 at the tail to about -62 on the
 * heavy wagons. Many are plain numbers, so moving a vehicle means moving its load by hand. Seat
 * serves both passenger cars, and Ransack finishes those two and the van with blood, litter and a
 * stray bag.
 */
using Cordon.Content.Effects;
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

// What each vehicle carries.
public sealed partial class NightTrain
{
    /// <summary>
    /// Shared by CageEnd and BuildCage, so that the end plates keep fitting the walls and roof.
    /// </summary>
    const float CageWidth = 3.6f, CageHeight = 3.8f, CageDepth = 4.4f;
    const uint LabWhite = 0xc4ccc8, Toxic = 0x8cff6a;

    /// <summary>One bolted end of the cage: a piece of its own, so that a level can have both torn off and run through.</summary>
    public static Template CageEnd { get; } = Scenery.Piece("CageEnd", s =>
    {
        s.Block(Finishes.Plates.Tinted(LabWhite), Vector3.Zero, new(CageWidth, CageHeight, .2f));
        // The two crossed bars lie at 0.12 and 0.14 m, just in front of the plate's face at 0.1 m
        // and apart from each other, so that no faces coincide.
        s.Draw(Finishes.Hazard).Beam(new(-1.6f, .3f, .12f), new(1.6f, 2.2f, .12f), new(.08f, .3f))
            .Beam(new(1.6f, .3f, .14f), new(-1.6f, 2.2f, .14f), new(.08f, .3f));
        s.Glow(Toxic, 1.2f).Box(new(0, 2.6f, .1f), new(1.3f, .16f, .04f));
        s.Sign("SPECIMEN 2\nKEEP SEDATED", SignStyle.Danger, new(0, .11f, 180, 3.2f), 2.4f, .85f);
        // Blocks pathfinding over the full width from the floor to 2 m, being 2 m tall and centred
        // at 1 m. It belongs to the piece, not to the cage that BuildCage makes.
        s.Fixture("Obstacle", Vector3.Zero, item => item.Add(new PathObstacle { Centre = Vector3.UnitY, Size = new(CageWidth, 2, .2f) }));
    });

    static void LoadTail(Scenery s)
    {
        s.Sandbags((-2.6f, 73.2f), (2.6f, 73.2f));
        s.CrateStack((-2.2f, 64.5f, 90));
        s.Crate((2.2f, 64.6f, 8), .9f);
        s.Drum((-2.3f, 59), isBurning: true);
        s.BodyBag((2.2f, 71.4f, 6));
        // The lambda names Spot as its parameter type so that the tuples convert to spots; without
        // it the element type would be inferred as a plain tuple.
        Array.ForEach([(-2.1f, 66.6f, 20), (-1.9f, 62.4f, 70), (1.9f, 59, 130), (1.5f, 65.6f, 40)], (Spot at) => s.Luggage(at));
        s.DeckLamp((2.9f, 65.8f, 270));
        s.DeckLamp((-2.9f, 73.6f, 120), 0xff5040);
        // A negative growth shrinks the area, which keeps litter half a metre from the edges.
        s.Litter(Tail.Grown(-.5f), 25);
    }

    static void FurnishCoach(Scenery s)
    {
        // Taking 4.8 m off the depth leaves 2.4 m free at each end of the coach. Benches 1.1 m
        // wide at 1.72 m from the middle leave an aisle of about 2.3 m.
        foreach (float z in Walls.Bays(Coach.Depth - 4.8f, 1.65f))
        {
            foreach (float x in (float[])[-1.72f, 1.72f])
                Seat(s, Coach.Middle.Ahead(z, x), 0x3f6a80);
        }
        foreach (float x in (float[])[-1.95f, 1.95f])
        {
            // The rack's top comes to 2.435 m, so the bags below are set at 2.44 m. Their row is 1
            // m shorter than the rack, which keeps them off its ends.
            s.Paint(0xb09a5a, .6f, .6f).Box(Coach.Middle.Ahead(0, x).Up(2.42f).Position, new(.6f, .03f, Coach.Depth - 4));
            foreach (float z in Walls.Bays(Coach.Depth - 5, 1.1f).Where(_ => s.Dice.Chance(.6f)))
                s.Luggage(Coach.Middle.Ahead(z, x).Up(2.44f).Turned(90 + s.Dice.Spread(12)));
        }
        s.Sign("EVACUEES ONLY", SignStyle.Official, new(0, Coach.South + Interior.Skin, 180, 2.76f), 1.8f, .22f);
        s.Sign("ONE WAS\nBITTEN", SignStyle.Graffiti, new(1.68f, Coach.South + Interior.Skin, 180, 1.9f), 1.1f, .8f);
        Ransack(s, Coach);
    }

    static void FurnishDiningCar(Scenery s)
    {
        // Decorate stands its potted plants on these same five tables, so a change here must be
        // made there too. The last table has no partner on the right because the bar counter takes
        // that place.
        foreach (var (x, z) in new[] { (-1.72f, 31.8f), (1.72f, 31.8f), (-1.72f, 28.2f), (1.72f, 28.2f), (-1.72f, 23.4f) })
        {
            s.Table((x, z), 1.1f, .9f, 0xd8d2c0);
            // This seat looks along positive z and the next is turned 180 degrees, so the two face
            // each other across the table.
            Seat(s, (x, z - 1.05f), 0x8a3434);
            Seat(s, (x, z + 1.05f, 180), 0x8a3434);
            // Puts the origin on the tabletop for the candle lamp and plate. The table and seats
            // come first because they take positions in the train's coordinates.
            using var top = s.At(new Spot(x, z).Up(.78f));
            s.Fine(0xb09a5a, .6f, .6f).Cone(Vector3.Zero, new(0, .3f, 0), .06f, .012f, 6);
            s.Glow(0xffb868, .9f).Cone(new(0, .26f, 0), new(0, .44f, 0), .15f, .07f, 8);
            s.Fine(0xeeeae0, .6f).Cylinder(new(-.25f, 0, .26f), new(-.25f, .02f, .26f), .13f, 8);
        }
        s.Counter((1.75f, 23, 90), 4.4f);
        // Bottles stand along 4 m of the 4.4 m counter, each place filled with a 70% chance; 23 is
        // the counter's own z and must follow it.
        foreach (float z in Walls.Bays(4, .45f).Where(_ => s.Dice.Chance(.7f)))
        {
            s.Fine(s.Dice.Pick<uint>([0x2f6a3c, 0x7a4a1c, 0xb8c8c8]), .9f).Lathe(
                new(1.85f + s.Dice.Spread(.15f), 1.11f, 23 + z), Vector3.UnitY, [new(.04f, 0), new(.04f, .18f), new(.012f, .3f)], 6);
        }
        s.Sign("BAR", SignStyle.Neon(0xff7a9a), new(1.68f, DiningCar.South + Interior.Skin, 180, 2.1f), .9f, .45f);
        Ransack(s, DiningCar);
    }

    static void LoadContainerWagon(Scenery s)
    {
        s.Container((-2, 11.5f), 0x35607b);
        s.Container((2, 2.6f), 0xa8553a);
        // Stencilled on the end of the first container, 3.05 m from its centre, so it has to move
        // with it.
        s.Sign("HARROW\nFREIGHT", SignStyle.Stencil, new(-2, 14.55f, 180, 1.6f), 1.8f, .9f);
        s.Pallet((2.3f, 14.8f, 10));
        Array.ForEach([-1.1f, -.3f], z => s.Drum((-2.7f, z), 0x4f6a48));
        s.DeckLamp((3.3f, 8, 270));
        s.DeckLamp((-3.3f, 1.5f, 90));
    }

    static void LoadVan(Scenery s)
    {
        s.CrateStack((1.95f, -7.4f, 90));
        s.CrateStack((-1.95f, -16.6f, 90));
        s.Shelves((-2.3f, -7.5f, 270), 3);
        s.Crate((2, -15.5f, 12));
        s.Drum((2.1f, -17));
        s.Pallet((-1.6f, -12.4f, 5));
        s.Sign("LIVE CARGO\nAHEAD", SignStyle.Warning, new(1.8f, BoxVan.South + Interior.Skin, 180, 1.9f), 1.2f, .65f);
        Ransack(s, BoxVan);
    }

    static void LoadHeavyWagons(Scenery s)
    {
        BuildCage(s);
        s.Car((-3, -48.6f, 2), 0x59603f);
        s.CrateStack((3.5f, -41, 90));
        s.Crate((-3.5f, -61.9f, 5), 1.2f);
        s.Sandbags((1.8f, -53.5f), (4.1f, -53.5f), 3);
        Array.ForEach([2.9f, 3.7f], x => s.Drum((x, -62.2f), 0xb8922e));
        // The lamps alternate between the two edges, and the headings 270 and 90 turn each one
        // towards the middle of the deck.
        Array.ForEach([(4.3f, -27, 270), (-4.3f, -35.5f, 90), (4.3f, -45.6f, 270), (-4.3f, -57, 90)], (Spot at) => s.DeckLamp(at));
        s.FloorText("KEEP CLEAR", SignStyle.Stencil, (0, -34), 3.6f, 1.1f);
        s.Litter(CageWagon.Grown(-.5f), 20);
        s.Litter(LeadWagon.Grown(-.5f), 20);
    }

    static void BuildCage(Scenery s)
    {
        const float Half = CageWidth / 2;
        var plates = Finishes.Plates.Tinted(LabWhite);
        // After the half turn z is 0 at the mouth and grows to CageDepth at the far end. Only the
        // roof, sides and posts are built here; both ends stay open for CageEnd.
        using var frame = s.At(CageMouth.Turned(180));
        s.Draw(plates).Box(new(0, CageHeight, CageDepth / 2), new(CageWidth + .3f, .2f, CageDepth + .3f), .05f);
        foreach (float side in (float[])[-1, 1])
        {
            s.Wall((side * Half, 0), (side * Half, CageDepth), CageHeight, plates, .2f);
            // The offset of 0.1 m is half the wall's thickness, which puts the sign on the outer
            // face, and the sign of side turns it to be read from outside.
            s.Sign("BIOHAZARD", SignStyle.Danger, new(side * (Half + .1f), CageDepth / 2, -side * 90, 2.5f), 2.8f, .6f);
            // At 0.24 m the strip is wider than the 0.2 m wall it runs through, so it shows 0.02 m
            // on both faces.
            s.Glow(Toxic, 1.2f).Box(new(side * Half, 3.2f, CageDepth / 2), new(.24f, .1f, CageDepth - 1));
            foreach (float z in (float[])[0, CageDepth])
                s.Draw(Finishes.Hazard).Box(new(side * Half, CageHeight / 2, z), new(.34f, CageHeight, .34f));
        }
        s.Mark(Stain.BloodPool, (0, 1.6f), 3);
        // The negative z hangs the lamp 0.8 m outside the mouth.
        s.Lamp(new(0, 3, -.8f), Toxic, 1.2f, 8, flicker: .4f);
        s.Fixture(Fx.Steam, new(1, CageHeight, 3));
    }

    /// <summary>A seat for two, who look along the spot's heading.</summary>
    static void Seat(Scenery s, Spot at, uint rgb)
    {
        using var frame = s.At(at);
        var cloth = s.Draw(Finishes.Carpet.Tinted(rgb));
        // Only one half is described and then mirrored: a cushion from 0.01 to 0.51 m leaves a 2
        // cm gap between the two places. The backrest is at negative z, so the sitter faces the
        // heading.
        cloth.BothSides(() => cloth.Box(new(.26f, .42f, .05f), new(.5f, .18f, .55f), .05f)
            .Box(new(.26f, .8f, -.24f), new(.5f, .75f, .16f), .06f));
        var linen = s.Fine(0xcfc8b4);
        // Slightly deeper and 0.01 m higher than the backrest, so the linen covers its top instead
        // of sharing its faces.
        linen.BothSides(() => linen.Box(new(.26f, 1.08f, -.24f), new(.3f, .21f, .17f)));
        var wood = s.Paint(0x3a2a1e, .3f);
        wood.BothSides(() => wood.Box(new(.54f, .31f, 0), new(.05f, .62f, .55f)));
        // One plain box for the whole bench stops walkers, in place of the separate cushions and
        // arms.
        s.StopWalkers(Vector3.Zero, new(1.1f, 1, .6f));
        s.Shade(Vector3.Zero, new(1.1f, .5f, .6f));
    }

    static void Ransack(Scenery s, Area car)
    {
        // Each margin keeps its pieces off the walls, the bag needing the most. At 1.6 m a side,
        // the car must be more than 3.2 m wide and long for any floor to be left.
        s.Soil(car.Grown(-.8f), 8, Stain.BloodPool, Stain.BloodSmear, Stain.BloodSpatter);
        s.Litter(car.Grown(-.6f), 40);
        s.Luggage(s.Anywhere(car.Grown(-1.6f)));
    }
}
