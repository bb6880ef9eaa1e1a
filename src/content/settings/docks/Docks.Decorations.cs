using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

// The terminal as the harbour board kept it: life rings along the quay, the pilots' flags on the pier, the ways marked in the shed.
public sealed partial class Docks
{
    protected override void Decorate(Scenery s)
    {
        foreach (float x in (float[])[-30, -14, 2, 16, 36])
            s.LifeRing((x, 34.9f, 180));
        foreach (float z in (float[])[40, 48])
        {
            s.LifeRing((25.5f, z, 90));
            s.LifeRing((30.5f, z + 2, 270));
        }
        s.PennantPoles(3.6f, new(25.3f, 0, 36.4f), new(25.3f, 0, 51.6f), new(18.4f, 0, 52.4f), new(18.4f, 0, 65.6f));
        s.PennantPoles(3.6f, new(30.7f, 0, 36.4f), new(30.7f, 0, 51.6f), new(37.6f, 0, 52.4f), new(37.6f, 0, 65.6f));

        s.PennantPoles(4.6f, new(-40, 0, 20.4f), new(-28, 0, 20.4f), new(-20, 0, 20.4f));
        s.PennantPoles(4.6f, new(-15.2f, 0, 20.4f), new(-4, 0, 20.4f), new(5.6f, 0, 20.4f));
        foreach (float z in (float[])[-6, 14])
            s.Flag(new Spot(12, z, 270, 6), 0x1f3f73, 0xe3b341);
        s.HangingSign("CUSTOMS", SignStyle.Official, (12, 8.2f, 270, 3.6f), 1.1f, .5f);
        s.CeilingSign("BONDED STORE   NO SMOKING", SignStyle.Warning, (28, 2, 0), ShedHeight, 4.4f, .5f, 5);
        s.CeilingSign("QUAY   PILOT PIER", SignStyle.Official, (28, 16, 0), ShedHeight, 3.2f, .45f, 5);
    }
}
