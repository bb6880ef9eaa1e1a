/*
 * Furnishes the passage and the seven rooms and corridor built at the low RoomHeight, one method
 * for each, called by Build after the walls are up. LineRoom, which the tall halls use too, gives
 * a room its trim, beams, stains and litter; the passage goes without it. Positions are in the
 * coordinates of the whole laboratory unless a frame from s.At is open. Things fixed to a wall
 * take a heading that points into that wall, 270 on a west wall for instance, and stand off its
 * line by Skin.
 */
using Cordon.Content.Effects;
using Cordon.Content.Kit;
using static Cordon.Content.Settings.LabFinishes;

namespace Cordon.Content.Settings;

// What stands in each of the low rooms.
public sealed partial class Laboratory
{
    static readonly SignStyle Wayfinding = new(0xb8f8ff, 0x10222e, Glow: .8f);
    static readonly SignStyle Emergency = new(0xff4a34, 0x1c0808, Glow: 1);

    /// <summary>
    /// Hangs the name half a unit short of the doorway, as met by someone walking along its
    /// heading. Turning the spot by 180, as FurnishServers does with ServerDoor, labels the other
    /// face of the same opening.
    /// </summary>
    static void Label(Scenery s, Spot doorway, string name, SignStyle? style = null) =>
        s.Sign(name, style ?? Wayfinding, doorway.Ahead(-.5f).Up(3.45f), 2.8f, .44f);

    /// <summary>What every room has: ribs up its walls, a strip of light round them, and the traces of the night that it fell.</summary>
    static void LineRoom(Scenery s, Area room, uint strip, float height = RoomHeight)
    {
        foreach (var side in Area.EachSide)
        {
            var (left, right) = room.Edge(side);
            // With the ends in this order the frame's positive z points into the room.
            using var frame = s.At(Spot.Between(left, right));
            float length = left.DistanceTo(right);
            // Trims of adjoining walls cross in the corners, so each side is made a hair taller
            // than the last to keep their faces from flickering in one plane.
            s.Paint(Graphite, .5f).Box(new(0, 3.8f, .3f), new(length, .3f + (int)side * .002f, .4f));
            // The trim's front is at .3 + .2 = .5, so the light at .51 shows just proud of it. It
            // stops .5 short of each end, where the next wall's trim juts out.
            s.Glow(strip, 1.1f).Box(new(0, 3.72f, .51f), new(length - 1, .06f, .03f));
        }
        // Scaling by .98 draws beams near the ends in from the walls, an offset of 13 becoming
        // 12.74. Half the beam's thickness is taken off height so that its top meets the ceiling,
        // which is why tall halls must pass their own height.
        foreach (float z in Walls.Posts(room.Depth, 4.5f))
            s.Paint(Steel, .5f).Box(room.Middle.Ahead(z * .98f).Up(height - .1f).Position, new(room.Width - .3f, .2f, .3f));
        // Counts follow the floor area and round down: the checkpoint, 20 by 14, gets 280 / 32 = 8
        // stains and 280 / 9 = 31 pieces of litter. The negative growth keeps them off the walls.
        s.Soil(room.Grown(-.8f), (int)(room.Width * room.Depth / 32), Stain.BloodPool, Stain.BloodSpatter, Stain.BloodSmear);
        s.Litter(room.Grown(-.5f), (int)(room.Width * room.Depth / 9));
    }

    static void FurnishPassage(Scenery s)
    {
        // The wall lamps below hang at -11.2 and -4.2, about midway between two arches, so they
        // need moving if this spacing changes.
        foreach (float z in (float[])[-13, -9.5f, -6, -2.5f])
        {
            using var frame = s.At(new Spot(0, z));
            var arch = s.Draw(Finishes.Stone.Darker(.75f));
            arch.BothSides(
                () => arch.Box(new(1.75f, 1.4f, 0), new(.3f, 2.8f, .5f)).Beam(new(1.8f, 2.7f, 0), new(0, 4, 0), new(.46f, .35f)));
        }
        s.Rubble((0, -16), 1.8f, 2.2f);
        s.WallLamp(new Spot(2 - Skin, -11.2f, 90).Up(2.3f));
        s.WallLamp(new Spot(-2 + Skin, -4.2f, 270).Up(2.3f), Cyan);
        s.Pipe(.06f, Graphite, new(1.55f, 2.5f, -15), new(1.55f, 2.5f, 0));
        s.HazardFrame(CryptDoor, 2.4f);
        s.Sign("HARROW BIOLOGICS", Wayfinding, CryptDoor.Ahead(-.5f).Up(3.25f), 2.4f, .36f);
        s.Sign("LEAVE IT SHUT", SignStyle.Graffiti, new Spot(2 - Skin, -4.2f, 90).Up(1.6f), 2.6f, .6f);
        s.Mark(Stain.BloodSmear, (.3f, -4), 1, 6);
    }

    static void FurnishCheckpoint(Scenery s)
    {
        LineRoom(s, Checkpoint, Cyan);
        foreach (float side in (float[])[-1, 1])
        {
            s.Pillar((side * 2.6f, 5), RoomHeight, Lining, .7f);
            // Two thin boxes crossed inside a pillar .7 wide stick out by .02, which shows as one
            // lit strip on each of its four faces.
            s.Glow(Cyan, 1.2f).Box(new(side * 2.6f, 2, 5), new(.74f, 2.4f, .1f)).Box(new(side * 2.6f, 2, 5), new(.1f, 2.4f, .74f));
            s.Fixture(Fx.Steam, new(side * 3.4f, 0, 13.2f));
            s.ControlDesk((side * 6.5f, 12.9f), 3.2f);
            s.AlarmLamp(new Spot(side * 3.1f, 14 - Skin).Up(3.1f), 6);
            // The lines at 2 to either side lead to the edges of HallDoor, which is GateWidth
            // across.
            s.PaintLine((side * 2, .5f), (side * 2, 13), 0x38c4d4);
        }
        s.Lockers((-9.6f, 2.8f, 270), 7, White);
        s.Display(new Spot(10 - Skin, 3, 90).Up(2.2f), 3, 1.5f, AlarmRed);
        s.Sign("A LONGER LIFE FOR EVERYONE", new(0x1c5c74), new Spot(0, Skin, 180).Up(3.2f), 6.5f, .6f);
        s.FloorText("DECONTAMINATION", new SignStyle(0xe0e8ec), (0, 9), 3.7f, .8f);
        s.Sandbags((4.6f, 9.6f), (7, 10), 3);
        s.Chair((-6, 11.6f, 40), isToppled: true);
        s.BodyBag((8.8f, 3, 10));
        s.BodyBag((-7.8f, 1.6f, 60));
        s.HazardFrame(HallDoor, GateWidth);
        Label(s, WetLabDoor, "VIROLOGY");
        Label(s, HoldingDoor, "VOLUNTEERS");
        Label(s, HallDoor, "SPECIMENS");
    }

    static void FurnishWetLab(Scenery s)
    {
        LineRoom(s, WetLab, Cyan);
        // The typed lambda parameter makes this an array of Spot, so each tuple is converted as
        // the array is built.
        Array.ForEach([(-15, 4, 180), (-21, 4, 180), (-15, 10, 0), (-21, 10, 0)], (Spot bench) => s.LabBench(bench));
        Array.ForEach([-24, -22.7f, -21.4f, -14, -12.7f], x => s.SampleCabinet((x, 13.4f)));
        // Only the middle tank is broken; the test compares whole numbers, so it must be changed
        // along with the list.
        Array.ForEach([-23, -18, -13], x => s.SpecimenTank((x, 1.2f, 180), RoomHeight, isBroken: x == -18));
        s.Display(new Spot(-17.7f, 14 - Skin).Up(2.2f), 4, 1.6f);
        s.Sign("TRIAL 41: NO PULSE\nSTILL HUNGRY", new(0x203a8a, White, IsScrawled: true), new Spot(-26 + Skin, 11, 270).Up(2.1f), 3, 1.3f);
        s.MarkWall(Stain.BloodSpatter, new Spot(-26 + Skin, 3.4f, 270).Up(1.9f), 2.4f);
        s.Chair((-19.6f, 8.8f, 100), isToppled: true);
        s.GasBottles((-10.8f, 3.4f, 90));
    }

    static void FurnishHolding(Scenery s)
    {
        LineRoom(s, Holding, 0xffa030);
        // Three bays of 4 centred on x 19.8 reach from 13.8 to 25.8, against the east wall. The
        // north row is numbered 1 to 3 and the south row 4 to 6; the + 3 holds only while there
        // are three bays.
        foreach (var (x, number) in Walls.Bays(12, 4).Select((x, i) => (x + 19.8f, i + 1)))
        {
            Cell(s, (x, 10.4f), number);
            Cell(s, (x, 3.6f, 180), number + 3);
        }
        s.Gurney((11.4f, 2.4f, 10), isLaden: true);
        s.InstrumentTrolley((12.6f, 1, 20));
        s.ControlDesk((12, 13.2f), rgb: 0xffa030);
    }

    static void Cell(Scenery s, Spot front, int number)
    {
        // Placed before the frame opens because front is already in room coordinates; inside the
        // frame it would be shifted twice. Cells 3 and 6 are the occupied ones.
        s.Bed(front.Ahead(2.3f, 1.1f), isOccupied: number % 3 == 0);
        using var frame = s.At(front);
        // The outer faces lie 2 from the middle, so cells set 4 apart stand wall to wall.
        Array.ForEach([-1.92f, 1.92f], x => s.Block(Lining, new(x, 0, 1.75f), new(.16f, RoomHeight, 3.5f)));
        // Sill, glass and header stack without gaps: 0 to .2, .2 to 2.7 and 2.7 to 4. The solid
        // below closes the front up to the header.
        s.Paint(Graphite, .5f).Box(new(0, 3.35f, 0), new(4, 1.3f, .2f)).Box(new(0, .1f, 0), new(4, .2f, .2f));
        s.Draw(Finishes.Glass).Picture(new(0, 1.45f, 0), new(3.7f, 2.5f));
        s.Solid(Vector3.Zero, new(4, 2.7f, .1f));
        s.Sign($"SUBJECT {number}", SignStyle.Neon(0xffb040), new Spot(0, -.1f).Up(3), 1.8f, .36f);
        s.MarkWall(Stain.BloodSmear, new Spot(s.Dice.Spread(1), -.02f).Up(1.4f), .7f, 1.2f);
    }

    static void FurnishServers(Scenery s)
    {
        LineRoom(s, Servers, 0x3a8cff);
        // Rows 6 apart leave aisles at 21, 27 and 33, in line with the two ServerHatches and
        // ServerDoor. Shifting a row would put racks in front of one of them.
        foreach (float z in (float[])[18, 24, 30, 36])
        {
            s.ServerRacks((-23.4f, z), 5);
            s.ServerRacks((-14.6f, z), 5);
        }
        s.ControlDesk((-19, 14.8f, 180), 3.2f);
        s.Display(new Spot(-19, 14 + Skin, 180).Up(2.6f), 3.4f, 1.5f);
        s.Display(new Spot(-26 + Skin, 27, 270).Up(2.2f), 3.6f, 1.7f, AlarmRed);
        Array.ForEach([-20.4f, -17.6f], x => s.Glow(0x3a8cff).Floor(new(x, .01f, 27.5f), new(.06f, 23)));
        s.Fixture(Fx.SparkShower, new(-20.8f, 3.1f, 30));
        s.Wire(new(-21, 3.2f, 24), new(-17, 3.2f, 24), .5f);
        Label(s, ServerBackDoor, "REACTOR");
        Label(s, ServerDoor.Turned(180), "SPECIMENS");
    }

    static void FurnishVault(Scenery s)
    {
        LineRoom(s, Vault, 0xc8e8ff);
        // A run of 11.7 centred on 19 spans x 13.15 to 24.85, inside the vault's 12 to 26.
        foreach (float x in Walls.Bays(11.7f, 1.3f))
            s.SampleCabinet((19 + x, 14.6f, 180));
        Spot[] flasks = [(18, 18), (19.1f, 17.7f), (22, 22.6f), (23, 23.2f), (25, 25), (13, 25), (13, 16.6f)];
        Array.ForEach(flasks, flask => s.Vessel(flask));
        s.SpecimenTank((24.6f, 16.8f, 120), RoomHeight);
        s.Sign("-80", SignStyle.Neon(0x9cd8ff), new Spot(26 - Skin, 23.5f, 90).Up(2.6f), 2, 1);
        // Each leak sits beside a pair of the flasks above, so move them together.
        Array.ForEach([new Vector3(18.6f, 0, 17.2f), new(22.6f, 0, 23.6f)], leak => s.Fixture(Fx.Steam, leak));
        Label(s, SynthesisDoor, "SYNTHESIS");
    }

    static void FurnishSynthesis(Scenery s)
    {
        const uint Serum = 0x7dff8a;
        LineRoom(s, Synthesis, Serum);
        s.ControlDesk((22, 37), 3.2f, Serum);
        // The machines keep to the east, clear of SynthesisBackDoor at x 16. Each stacks a base up
        // to 1.2, glass up to 2.9 and a cap that narrows up to the ceiling.
        foreach (float x in (float[])[20, 22, 24])
        {
            using var frame = s.At(new Spot(x, 38.9f));
            s.Block(Lining, Vector3.Zero, new(1.8f, 1.2f, 1.6f), .08f);
            s.Paint(White, .5f).Lathe([new(0, 2.9f), new(.65f, 2.9f), new(.65f, 3.2f), new(.2f, 3.5f), new(.2f, RoomHeight)], 12);
            s.Draw(Finishes.Glass).Lathe([new(.55f, 1.2f), new(.55f, 2.9f)], 12);
            // Traces a coil inside the glass: 32 steps of 45 degrees make four full turns, and 32
            // * .053 lifts it from 1.2 to about 2.9, where the cap starts. Changing the number of
            // points or the rise alone would make it miss the cap.
            s.Glow(Serum, 1.2f).Tube(
                [.. Enumerable.Range(0, 33).Select(i => Rotations.Euler(0, i * 45, 0).Turn(new(0, 1.2f + i * .053f, .34f)))], .05f, 4);
        }
        s.Lamp(new(22, 2.4f, 37.4f), Serum, 1, 7);
        s.LabBench((21.5f, 27.2f, 180));
        s.LabBench((13, 32, 270), 5);
        Array.ForEach([33.5f, 34.8f], z => s.SampleCabinet((25.4f, z, 90)));
        s.Pillar((19, 32), RoomHeight, Lining, .7f);
        s.Vessel((13, 39));
        Label(s, SynthesisBackDoor, "REACTOR / LIFT");
    }

    static void FurnishCorridor(Scenery s)
    {
        LineRoom(s, Corridor, AlarmRed);
        Array.ForEach([-22, -12, 12, 22], x => s.AlarmLamp(new Spot(x, 45 - Skin).Up(2.9f)));
        s.Pipe(.16f, 0xc8a028, new(-25.8f, 3.2f, 40.5f), new(25.8f, 3.2f, 40.5f));
        s.Pipe(.1f, 0x2a6cc8, new(-25.8f, 3.4f, 41), new(25.8f, 3.4f, 41));
        // Loose objects stay near the walls, which leaves the line between the two end hatches at
        // z 42.5 open.
        Array.ForEach([(-14, 40.8f, 0), (-13, 40.7f, 0), (9, 40.8f, 0), (19, 44.3f, 0)], (Spot flask) => s.Vessel(flask, band: 0xc8a028));
        Array.ForEach([-8, 4], x => s.Display(new Spot(x, 40 + Skin, 180).Up(2), 2.4f, 1.1f, AlarmRed));
        s.Gurney((-16, 44.2f, 85), isLaden: true);
        s.BodyBag((6, 40.9f, 80));
        s.Sign("ZERO IS AWAKE", SignStyle.Graffiti, new Spot(-2, 40 + Skin, 180).Up(2), 4.4f, .9f);
        s.PaintLine((-24, 42.5f), (24, 42.5f), 0xd8b84a, gap: 1);
        s.HazardFrame(ReactorDoor, GateWidth);
        Label(s, ReactorDoor, "REACTOR", Emergency);
    }
}
