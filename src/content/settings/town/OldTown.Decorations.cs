/*
 * Hangs signs, flags, banners and bunting on the town's house fronts and sets out potted plants,
 * street by street in world coordinates. The house fronts are placed by the Build methods of the
 * same class, and nothing links the two sets of numbers. If a row of houses moves, what hangs on
 * it has to be moved here too.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

// The town as it was dressed for the summer fair, the week before the cordon.
public sealed partial class OldTown
{
    static readonly SignStyle Painted = new(0xf2ead8, 0x2c3a2e);
    static readonly SignStyle Gilded = new(0xe3b341, 0x3a1f1c);

    protected override void Decorate(Scenery s)
    {
        // The four numbers are x, z, heading and height. The heading points away from the wall, so
        // a sign on the west front at x -7 takes 90 and one on the east front at x 7 takes -90.
        s.HangingSign("THE\nCROWN", Gilded, (-7, -4, 90, 3.6f), 1, 0.75f);
        s.HangingSign("BAKERY", Painted, (-7, -46.5f, 90, 3.4f));
        s.HangingSign("PAWN", Gilded, (-7, -21, 90, 3.4f));
        s.HangingSign("HARDWARE", Painted, (7, -49, -90, 3.4f), 1.1f, 0.5f);
        s.HangingSign("TAILOR", Gilded, (7, -8, -90, 3.4f));
        foreach (float z in (float[])[-62, -38, -14])
        {
            s.Flag(new Spot(-7, z, 90, 6.2f), 0x1f3f73, 0xe6e0cf);
            s.Flag(new Spot(7, z + 6, -90, 6.2f), 0xa82a22, 0xe6e0cf);
        }
        // The strings cross at a slant: the first leaves the west front at z -44 and meets the
        // east front at z -47.
        foreach (float z in (float[])[-44, -30, -10])
            s.Bunting(new(-7, 5.4f, z), new(7, 5.6f, z - 3), hasBulbs: true, sag: 0.6f);

        s.HangingSign("FRESH\nFISH", Painted, (24, -40, 0, 3.3f));
        s.HangingSign("OLD BELL", Gilded, (44, -40, 0, 3.5f), 1.1f, 0.6f);
        s.HangingSign("FLOWERS", Painted, (21, -30, 180, 3.3f));
        s.HangingSign("FRUIT", Gilded, (33, -30, 180, 3.3f));
        s.HangingSign("TEAS", Painted, (38, -12, 90, 3.3f));
        s.HangingSign("TOYS", Gilded, (52, 0, -90, 3.3f));
        foreach (var pot in (Spot[])[(27.4f, -19.2f), (38.6f, -4), (51.4f, -16), (29.4f, 11.4f)])
            s.PottedPlant(pot, 1);

        s.Banner("HARROW\nFAIR\nSAT 14", new SignStyle(0xf2ead8, 0x7a1f2a), (-20, 6, 90, 6.5f), 1.4f, 3.2f);
        s.Banner("HARROW\nFAIR\nSAT 14", new SignStyle(0xf2ead8, 0x7a1f2a), (20, 6, -90, 6.5f), 1.4f, 3.2f);
        foreach (var pot in (Spot[])[(-19.4f, -2), (-19.4f, 6), (19.4f, -2), (19.4f, 30)])
            s.PottedPlant(pot, 1.1f);

        s.HangingSign("CINEMA", Gilded, (-76, 30, 90, 3.6f), 1.2f, 0.55f);
        s.HangingSign("NOODLES", new SignStyle(0xffe7a0, 0x8a1f1c), (-66, 11, 0, 3.3f));
        s.HangingSign("SHOES", Painted, (-33, 25, 180, 3.3f));
        foreach (float x in (float[])[-60, -44, -30])
            s.Bunting(new(x, 5.8f, 11), new(x - 4, 5.6f, 25), sag: 0.7f);
        s.HangingSign("BAIL\nBONDS", Painted, (-76, 70, 90, 3.4f), 0.9f, 0.7f);
        s.HangingSign("DOUGHNUTS", new SignStyle(0xf2ead8, 0xb0507a), (-62, 66, -90, 3.4f), 1.2f, 0.5f);
    }
}
