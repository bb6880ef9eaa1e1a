using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

// The fair on a full night: more balloons, the showmen's flags round the ring, and their boards out over the promenade.
public sealed partial class Fairground
{
    static readonly SignStyle Showman = new(0xffe7a0, 0x5a1f4a);

    protected override void Decorate(Scenery s)
    {
        Array.ForEach<Spot>([(12.6f, -1.2f), (-12.4f, -6), (-4.8f, 24.5f), (4.8f, 8.5f), (-19.5f, 30), (13, 31)], s.Balloons);
        s.HangingSign("ROLL\nUP", Showman, (-17.6f, -3, 90, 3.2f), .8f, .7f);
        s.HangingSign("ALL\nRIDES", Showman, (17.6f, -3, 270, 3.2f), .8f, .7f);
        Vector3[] ring = [new(15.2f, 0, 29), new(33.2f, 0, 29), new(33.2f, 0, 55), new(15.2f, 0, 55), new(15.2f, 0, 46)];
        s.PennantPoles(4.2f, ring);
        s.PennantPoles(3.6f, new(-36.4f, 0, 4), new(-36.4f, 0, 14), new(-36.4f, 0, 24));
    }
}
