/*
 * Hangs and stands the decorations at fixed coordinates, separately from what Build puts up, so a
 * wall or room that is moved has to be followed by hand here.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

// The station as it was kept before the outbreak: flags out front, plants in the lobby, the ways marked overhead.
public sealed partial class PoliceStation
{
    const float Ceiling = BuildingStyle.GroundStorey;

    protected override void Decorate(Scenery s)
    {
        foreach (float x in (float[])[-12.5f, 12.5f])
            s.Flag(new Spot(x, -Outside - .02f, 180, 5.6f), 0x1f3f73, 0xe6e0cf);
        s.HangingSign("BAIL\nBONDS", SignStyle.Warning, (-22, -23, 0, 3.4f), .9f, .7f);
        s.HangingSign("DONUTS", new SignStyle(0xf2ead8, 0xb0507a), (-10, -23, 0, 3.4f), 1.1f, .5f);
        s.HangingSign("PAWN", new SignStyle(0xe3b341, 0x3a1f1c), (25, -23, 0, 3.4f));

        foreach (var pot in (Spot[])[(-6.3f, .7f), (6.3f, .7f), (3.2f, 11.3f)])
            s.PottedPlant(pot, 1.2f, 0x5b5e62);
        s.CeilingSign("ENQUIRIES", SignStyle.Official, (-2, 5.6f), Ceiling, 1.8f);
        // The same sign twice, at headings 90 and 270, so that it can be read walking either way
        // along the corridor.
        s.CeilingSign("CELLS   LOCKERS   BRIEFING", SignStyle.Official, (-1, 14, 90), Ceiling, 2.6f, .3f);
        s.CeilingSign("CELLS   LOCKERS   BRIEFING", SignStyle.Official, (15, 14, 270), Ceiling, 2.6f, .3f);
        // Skin is taken from X here and added to Z below, which puts this poster on the squad
        // room's side of its wall and the next one on the corridor's side.
        s.Hang(Pane.Poster, new Spot(-7 - Skin, 2.6f, 90).Up(1.2f), .8f, 1.15f);
        s.Hang(Pane.Poster, new Spot(9, 12 + Skin, 180).Up(1.2f), .8f, 1.15f, 0xd8d0b8);

        s.Cables(.25f, new(4, 5.2f, 43.7f), new(11, 5.2f, 43.7f), new(18, 5.2f, 43.7f), new(23.6f, 5.2f, 43.7f));
        s.Cables(.3f, new(23.6f, 5.2f, 43.7f), new(23.6f, 5.2f, 35), new(23.6f, 5.2f, 26.5f));
    }
}
