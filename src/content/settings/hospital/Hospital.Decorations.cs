/*
 * Adds the hospital's decorations over the furnished rooms: banners and flags at the front,
 * plants, bunting, posters and hanging signs. Decorate overrides a hook of the base class and
 * works straight down in world coordinates, without frames, so its spots must be kept clear of the
 * furniture by hand.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

// What the friends of Harrow General put up: plants, cards and banners, and the ways to the wards hung overhead.
public sealed partial class Hospital
{
    static readonly SignStyle Charity = new(0xf2ead8, 0x2f6a9a);
    /// <summary>
    /// Has the colours of Wayfinding but no glow set; change the two together to keep the signs
    /// alike.
    /// </summary>
    static readonly SignStyle Overhead = new(0xeafff4, 0x17705c);

    protected override void Decorate(Scenery s)
    {
        foreach (float x in (float[])[-21, 21])
            s.Banner("HARROW\nGENERAL\nCARES", Charity, (x, -.4f, 180, 12.6f), 1.5f, 3.6f);
        foreach (float x in (float[])[-13, 12.5f])
            s.Flag(new Spot(x, -.4f, 180, 5.4f), 0x17705c, 0xe6e0cf);

        foreach (var pot in (Spot[])[(-7.4f, -7.9f), (7.4f, -7.9f), (-9.6f, -.8f), (9.6f, -.8f)])
            s.PottedPlant(pot, 1.3f, 0xd8d0b8);
        s.CeilingSign("WARDS   THEATRES   X-RAY", Overhead, (0, 10), RoomHeight, 3.2f, .34f, 2.75f);
        foreach (var pot in (Spot[])[(-9.3f, .7f), (9.3f, .7f), (-1.6f, 11.3f)])
            s.PottedPlant(pot, 1.3f, 0xd8d0b8);

        s.CeilingSign("FRIENDS OF HARROW GENERAL", Charity, (0, 16.5f), AtriumHeight, 6, .7f, 7.5f);
        // The two strings are the diagonals of the hall and cross over its middle, at (0, 23). A
        // sag of 1.2 from 8 m leaves 6.8 m beneath.
        s.Bunting(new(-11.8f, 8, 14), new(11.8f, 8, 32), sag: 1.2f);
        s.Bunting(new(11.8f, 8, 14), new(-11.8f, 8, 32), sag: 1.2f);
        foreach (var pot in (Spot[])[(-11.2f, 12.8f), (11.2f, 12.8f), (-11.2f, 33.2f), (11.2f, 33.2f)])
            s.PottedPlant(pot, 1.5f, 0xd8d0b8);

        s.CeilingSign("ISOLATION   MORGUE   STAIRS", Overhead, (-20, 36, 90), RoomHeight, 3, .3f);
        s.CeilingSign("FURNACES   YARD   STAIRS", Overhead, (20, 36, 270), RoomHeight, 3, .3f);
        s.Hang(Pane.Poster, new Spot(-4, 34 + Skin, 180).Up(1.3f), .8f, 1.1f, 0xcfe0d8);
        s.Hang(Pane.Notices, new Spot(-10, 38 - Skin).Up(1.3f), 1.6f, 1);
    }
}
