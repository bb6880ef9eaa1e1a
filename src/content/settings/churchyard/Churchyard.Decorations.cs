/*
 * Adds plants, banners, wreaths and candles in world coordinates, at positions that depend on the
 * altar, the tower and the plots used by the rest of the setting.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

// St Agnes as its parish kept it: lilies on the altar, the feast's banners in the aisles, wreaths and candles on the graves.
public sealed partial class Churchyard
{
    static readonly SignStyle Feast = new(0xe8d49a, Crimson);

    protected override void Decorate(Scenery s)
    {
        foreach (float x in (float[])[-1.25f, 1.25f])
            s.PottedPlant(new Spot(x, 58.6f).Up(1.02f), .55f, 0xc9bfa9);
        foreach (float side in (float[])[-1, 1])
        {
            s.Banner("ALL\nSOULS", Feast, (side * 8.95f, 40, side * -90, 5), 1.1f, 2.4f);
            s.Banner("PEACE\nBE WITH\nYOU", Feast, (side * 8.95f, 50, side * -90, 5), 1.1f, 2.4f);
        }

        foreach (float side in (float[])[-1, 1])
        {
            // Nave.South - .32 is just outside the front wall, and x = 4.4 lies in the strip
            // between the tower's edge at 3.5 and the lancet at 6.2.
            s.Banner("ST AGNES\nWELCOMES\nALL", Feast, (side * 4.4f, Nave.South - .32f, 180, 5.6f), .95f, 2.4f);
            s.PottedPlant((side * 4.4f, Nave.South - .5f), .9f, 0x8c8c90);
            for (float z = 5; z < 28; z += 5.5f)
                s.Candles((side * 2.3f, z + side), 3);
        }
        foreach (float x in (float[])[-2.9f, 2.9f])
            s.PottedPlant((x, -.7f), .9f, 0x8c8c90);
        foreach (var (plot, index) in OldPlots.Select((plot, index) => (plot, index)))
        {
            // OldPlots runs in west-east pairs, so even indices put wreaths on the western plots
            // and odd ones candles on the eastern; index % 4 alternates the wreath colour from
            // pair to pair.
            if (index % 2 == 0)
                s.Wreath(plot.Ahead(-.9f), index % 4 == 0 ? 0xe6e0cfu : 0xc8453au);
            else
                s.Candles(plot.Ahead(-.8f, .4f), 3);
        }
        foreach (var plot in FreshPlots)
            s.Wreath(plot.Ahead(.2f), 0xe3b341);
    }
}
