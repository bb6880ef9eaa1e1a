using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

// The roofs as their tenants kept them: pots on the parapets, the hotel's banners and flags, and the cables strung between.
public sealed partial class Rooftops
{
    static readonly SignStyle Meridian = new(0xf2ead8, 0x5a1f3a);

    protected override void Decorate(Scenery s)
    {
        foreach (float x in (float[])[-9, 9])
            s.Banner("HOTEL\nMERIDIAN", Meridian, (x, Hotel.South - .02f, 180, -.6f), 1.4f, 3.6f);
        foreach (float z in (float[])[31, 50])
            s.Flag(new Spot(Hotel.East + .02f, z, 90, -1.2f), 0x5a1f3a, 0xe3b341);
        foreach (float x in (float[])[-8, 0, 8])
            s.Cables(.5f, new(x, 3.2f, Tenement.North), new(x + 1.5f, 4.4f, Hotel.South));

        foreach (var pot in (Spot[])[(-1.2f, 17.6f), (-5.8f, 20.6f), (11, 13.6f)])
            s.PottedPlant(pot, .8f);
        foreach (float z in (float[])[30, 34.5f, 39, 49])
            s.PottedPlant((-13.2f, z), 1);
        foreach (var (x, z) in new[] { (20, 31), (30.5f, 44.8f), (42.2f, 33), (22.5f, 52.2f) })
            s.PottedPlant(new Spot(x, z, 0, Garden.Y), 1.1f, 0x8a5a44);
    }
}
