/*
 * Dresses the rooms that other parts of Laboratory build and furnish, drawing on their Area
 * bounds, heights and Skin so that wall and ceiling pieces follow if those values change.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

// The laboratory as its staff worked in it: the ways hung overhead, cable runs under the ceilings, notices and an office plant or two.
public sealed partial class Laboratory
{
    static readonly SignStyle Overhead = new(0xb8f8ff, 0x10222e);
    static readonly SignStyle Notice = new(0x10222e, 0xd8e4e8);

    protected override void Decorate(Scenery s)
    {
        s.CeilingSign("SPECIMEN HALL   CONTAINMENT", Overhead, (0, 10), RoomHeight, 3.6f, .34f, 3.1f);
        // The cast gives the collection expression the element type that foreach needs, and turns
        // each pair into a Spot.
        foreach (var pot in (Spot[])[(-9.2f, .8f), (9.2f, .8f)])
            s.PottedPlant(pot, 1.2f, 0xd8e4e8);
        s.Sign("WASH\nYOUR HANDS", Notice, new(-10 + Skin, 2.6f, 270, 1.6f), .9f, .6f);
        s.Sign("BADGES ON\nAT ALL TIMES", Notice, new(10 - Skin, 2.6f, 90, 1.6f), .9f, .6f);

        foreach (float side in (float[])[-1, 1])
        {
            // Keeps the cables .1 clear of the wall's inner face, on both long sides.
            float x = side * (SpecimenHall.East - Skin - .1f);
            s.Cables(.2f, new(x, 6.6f, 14.5f), new(x, 6.6f, 21), new(x, 6.6f, 27.5f), new(x, 6.6f, 34), new(x, 6.6f, 39.5f));
        }

        float wall = Corridor.North - Skin - .1f;
        s.Cables(.15f, new(-25.5f, 3.5f, wall), new(-13, 3.5f, wall), new(0, 3.5f, wall), new(13, 3.5f, wall), new(25.5f, 3.5f, wall));
        // The headings are opposed, so each sign is read by someone walking from its end of the
        // corridor towards ReactorDoor at x 0.
        s.CeilingSign("REACTOR   LIFT", Overhead, (-12, 42.5f, 90), RoomHeight, 2.4f, .32f, 3.1f);
        s.CeilingSign("REACTOR   LIFT", Overhead, (12, 42.5f, 270), RoomHeight, 2.4f, .32f, 3.1f);
        s.Hang(Pane.Notices, new Spot(-8, Corridor.South + Skin, 180).Up(1.2f), 1.6f, 1, 0xd8e4e8);
    }
}
