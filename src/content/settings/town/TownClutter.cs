/*
 * Dresses a deserted town with debris and street furniture, through extension methods on Scenery
 * that don't call one another. Some open a frame at the given spot, so their numbers are metres
 * from it; the others place things by the points or areas they are handed. Sizes, gaps and colours
 * are drawn from s.Dice as each piece is built.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

/// <summary>What the old town's people left lying about.</summary>
static class TownClutter
{
    /// <summary>Eleven days of blood, litter and rain.</summary>
    public static void Neglect(this Scenery s, params Area[] streets)
    {
        foreach (var street in streets)
        {
            // The cast and both integer divisions drop fractions: a 10 by 30 m street gives 300,
            // hence 50 pieces of litter and 6 stains, while a street under 45 square metres asks
            // for 0 stains.
            int squareMetres = (int)(street.Width * street.Depth);
            s.Litter(street, squareMetres / 6);
            s.Soil(street, squareMetres / 45, Stain.BloodPool, Stain.BloodSpatter, Stain.BloodSmear, Stain.Oil, Stain.Puddle, Stain.Puddle,
                Stain.Leaves);
        }
    }

    /// <summary>
    /// Shuts a street to the player with barriers that the dead climb over; <paramref name="from"/> is on the player's left.
    /// </summary>
    public static void Blockade(this Scenery s, Spot from, Spot to)
    {
        var middle = Spot.Between(from, to);
        s.BarrierLine(from, to);
        // The sign stands 2.4 m short of one end: a 10 m line puts it 2.6 m from the middle. Below
        // 4.8 m the offset turns negative and the sign crosses to the other half.
        s.Signpost("INFECTED\nAREA", SignStyle.Warning, middle.Ahead(0.45f, from.DistanceTo(to) / 2 - 2.4f), 1.3f, 0.8f);
        s.TrafficCone(middle.Ahead(-0.9f, -1.2f));
    }

    public static void Lantern(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        s.Paint(0x22282a, 0.4f).Lathe([new(0.2f, 0), new(0.16f, 0.6f), new(0.07f, 0.85f), new(0.05f, 2.9f), new(0.16f, 3.05f),
            new(0, 3.06f)], 6)
            .Lathe([new(0, 3.5f), new(0.34f, 3.5f), new(0.07f, 3.78f), new(0, 4)], 6);
        s.Glow(Lighting.Sodium, 1.2f).Cone(new(0, 3.05f, 0), new(0, 3.5f, 0), 0.13f, 0.24f, 6);
        s.Lamp(new(0, 3.2f, 0), Lighting.Sodium, 1.6f, 10);
        s.Solid(Vector3.Zero, new(0.2f, 3, 0.2f));
    }

    public static void Washing(this Scenery s, Vector3 from, Vector3 to)
    {
        s.Wire(from, to, sag: 0);
        var along = (to - from).Unit();
        // A piece is at most 0.9 m wide and the step at least 0.95 m, so neighbours don't overlap.
        // Stopping 1.2 m early keeps the last one on the wire; a wire of 1.7 m or less stays bare.
        for (float metres = 0.5f; metres < Vector3.Distance(from, to) - 1.2f; metres += s.Dice.Range(0.95f, 1.8f))
        {
            Vector3 left = from + along * metres, right = left + along * s.Dice.Range(0.5f, 0.9f);
            var drop = new Vector3(s.Dice.Spread(0.12f), -s.Dice.Range(0.6f, 1.2f), s.Dice.Spread(0.12f));
            // The second quad repeats the first with its corners in reverse order, so the cloth
            // shows from both sides.
            s.Paint(s.Dice.Pick<uint>([0xddd8c8, 0xddd8c8, 0x5a7ea6, 0xb5524a, 0xd1b25a]))
                .Quad(left, right, right + drop, left + drop).Quad(right, left, left + drop, right + drop);
        }
    }

    /// <summary>Fruit that has rolled off a stall.</summary>
    public static void Spill(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        var fruit = s.Clutter(s.Dice.Pick<uint>([0xb5402c, 0xd18f2a, 0x6f8a34]), 0.3f);
        for (int i = 0; i < 7; i++)
            fruit.Sphere(Plan.Raise(s.Dice.InCircle(), 0.06f), 0.065f, 5);
    }

    public static void CafeTable(this Scenery s, Spot at)
    {
        s.Table(at, 0.9f, 0.9f);
        s.Chair(at.Ahead(0.8f), 0x7a2b26);
        s.Chair(at.Ahead(-1.1f).Turned(140), 0x7a2b26, isToppled: true);
        // Opened only after the table and chairs, which take the spot themselves and would
        // otherwise have it applied twice.
        using var frame = s.On(at);
        s.Paint(0xd8d0b8).Cylinder(Vector3.Zero, new(0, 2.5f, 0), 0.025f, 5);
        s.Paint(0xa83a30).Lathe([new(0, 2.5f), new(1.4f, 2.1f), new(1.4f, 2.22f), new(0, 2.75f)], 8);
    }
}
