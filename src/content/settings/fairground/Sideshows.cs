/*
 * Builds fairground props as extension methods on Scenery, from boxes, cylinders, signs, bulbs and
 * a few dice rolls. A builder takes its place in world terms, opens a frame there with On or At,
 * and then draws in local metres with +z along the spot's heading. The frame lasts until its using
 * scope ends, so calls that take a world spot come before it. Prizes opens no frame of its own and
 * draws in the one that Booth holds. Collision is added apart from the drawing, through Solid or
 * StopWalkers.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Settings.FairPaint;

namespace Cordon.Content.Settings;

/// <summary>The small fry of a fair. A spot has the heading of a customer who faces the thing.</summary>
static class Sideshows
{
    /// <summary>A lit stall, 4 m wide, with shelves of prizes.</summary>
    public static void Booth(this Scenery s, Spot at, string name, uint rgb)
    {
        const float Half = 2, Front = -1.2f, Back = 1.2f;
        using var frame = s.On(at);
        var boards = Finishes.Planks.Tinted(rgb);
        s.Block(boards, new(0, 0, Back), new(2 * Half, 3.2f, .1f));
        s.Block(boards, new(0, 0, Front), new(2 * Half, 1, .1f));
        // The side boards reach z = ±1.26, just past the outer faces of the front and back boards
        // at ±1.25, so the corners close without coinciding faces.
        s.Block(boards, new(-Half, 0, 0), new(.1f, 3.2f, 2.52f));
        s.Block(boards, new(Half, 0, 0), new(.1f, 3.2f, 2.52f));
        s.StopWalkers(Vector3.Zero, new(2 * Half, 2, 2.4f));
        // Block stands on its point, but Box is centred on it: the front board ends at 1 m, and
        // this counter top, .07 thick about 1.03, starts at .995 and leaves no gap.
        s.Paint(Cream, .4f).Box(new(0, 1.03f, Front), new(2 * Half + .2f, .07f, .5f))
            .Box(new(0, 3.22f, 0), new(2 * Half + .2f, .08f, 2.6f));
        s.Paint(Gold, .5f).Box(new(0, 3.72f, Front + .04f), new(3.9f, 1.06f, .08f));
        s.Sign(name, new SignStyle(Cream, rgb, Glow: .6f), new Spot(0, Front - .02f, 0, 3.72f), 3.6f, .8f);
        s.Bulbs(new(-Half, 4.3f, Front), new(Half, 4.3f, Front));
        // The awning is 4.2 m wide in strips of .42, so ten of them alternate between rgb and
        // cream. The outline is in (z, y): it leaves the front at 3.2 m and falls to 2.45 m at z =
        // -2, which is .8 m out over the customer.
        foreach (var (i, x) in Walls.Bays(2 * Half + .2f, .42f).Index())
        {
            s.Paint(i % 2 == 0 ? rgb : Cream)
                .Profile([new(Front, 3.2f), new(Front, 3.1f), new(-1.95f, 2.68f), new(-2, 2.45f), new(-2, 2.75f)], .42f, x: x);
            s.Fine(Cream).Picture(new(x, .5f, Front - .06f), new(.1f, .8f));
        }
        // At z = .95 the .4 m deep shelves end at 1.15, the inner face of the back board.
        s.Prizes(Back - .25f);
        s.Lamp(new(0, 2.2f, Front - .5f), Filament, 1.3f, 7);
    }

    /// <summary>A fence of painted boards, with bills on both sides.</summary>
    public static void Hoarding(this Scenery s, Spot from, Spot to, uint rgb)
    {
        const float Height = 2.8f;
        var middle = Spot.Between(from, to);
        // Dividing by the number of bays, not by the nominal 1 m, makes the boards fill the run
        // exactly. If 10.4 m came out as ten bays, each board would be 1.04 m wide.
        float length = from.DistanceTo(to), board = length / Walls.Bays(length, 1).Count();
        // The bills are placed from the world spot, so they must be hung before the frame opens,
        // or the offset would apply twice. The boards' faces lie at ±.06 and the bills at ±.07,
        // and the second is turned to face the far side.
        foreach (float x in Walls.Bays(length, 5))
        {
            s.Hang(Pane.Poster, middle.Ahead(-.07f, x).Up(.8f), 1.1f, 1.6f, s.Dice.Pick<uint>([0xffffff, 0xffd890, 0xffb0c0]));
            s.Hang(Pane.Poster, middle.Ahead(.07f, x).Up(.8f).Turned(180), 1.1f, 1.6f);
        }
        using var frame = s.At(middle);
        foreach (var (i, x) in Walls.Bays(length, 1).Index())
            s.Draw(Finishes.Planks.Tinted(i % 2 == 0 ? rgb : Cream)).Box(new(x, Height / 2, 0), new(board, Height, .12f));
        s.Paint(Gold, .4f).Box(new(0, Height, 0), new(length, .14f, .2f));
        s.Bulbs(new(-length / 2, Height + .14f, 0), new(length / 2, Height + .14f, 0), spacing: 1.4f, radius: .08f);
        s.Solid(Vector3.Zero, new(length, Height, .14f), SurfaceType.木板);
    }

    /// <summary>
    /// The poles go up first because CandyPole opens a frame at a world spot. The board spans 3.75
    /// to 5.45 m, so people walk beneath it, and only the poles are solid.
    /// </summary>
    public static void Arch(this Scenery s, Spot at, string name, float width)
    {
        const float Middle = 4.6f;
        s.CandyPole(at.Ahead(0, -width / 2), 6, .3f);
        s.CandyPole(at.Ahead(0, width / 2), 6, .3f);
        using var frame = s.At(at);
        s.Paint(Gold, .5f).Box(new(0, Middle, 0), new(width, 1.7f, .2f))
            .Cylinder(new(0, Middle + .8f, -.06f), new(0, Middle + .8f, .06f), 1.1f, 16);
        foreach (int side in (int[])[-1, 1])
        {
            // Side -1 gives yaw 0 at z = -.11 and side 1 gives yaw 180 at z = .11, so the name
            // reads correctly from both directions.
            s.Sign(name, new SignStyle(Filament, 0x5a1430, Glow: .9f), new Spot(0, side * .11f, 90 + side * 90, Middle), width - .9f, 1.2f);
            // The rows run .74 m above and below the middle: inside the board's edge at .85, and
            // clear of the sign, which reaches .6.
            foreach (float y in (float[])[Middle - .74f, Middle + .74f])
                s.Bulbs(new(-width / 2, y, side * .14f), new(width / 2, y, side * .14f), radius: .08f);
        }
        s.Lamp(new(0, 3.4f, -1.6f), Filament, 1.8f, 11);
    }

    /// <summary>
    /// The height is that of the shaft alone. The cap flares to 1.8 radii and ends in a point 4.5
    /// radii higher, so the arch's 6 m poles of radius .3 reach 7.35 m. The solid covers just the
    /// shaft.
    /// </summary>
    public static void CandyPole(this Scenery s, Spot at, float height, float radius = .12f)
    {
        using var frame = s.On(at);
        s.Striped(Red, 8, new(radius, 0), new(radius, height), new(radius * 1.8f, height + radius * 1.5f), new(0, height + radius * 4.5f));
        s.Solid(Vector3.Zero, new(radius * 2, height, radius * 2), SurfaceType.木板);
    }

    public static void Balloons(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        s.Fine(0x3b4044).Cylinder(Vector3.Zero, new(0, .2f, 0), .15f, 6);
        for (int i = 0; i < 7; i++)
        {
            // Steps of 137 degrees spread the balloons without a regular pattern: 0, 137, 274, 51,
            // 188, 325 and 102 once full turns are taken off. The nearest two are 35 degrees
            // apart.
            var top = Round(i * 137, .42f, s.Dice.Range(2f, 2.9f));
            s.Fine(Cream).Cone(Vector3.Zero, top, .005f, .005f, 3);
            // The remainder starts the colours again if there are fewer of them than balloons.
            s.Paint(Bright[i % Bright.Length], .8f).Ellipsoid(top, new(.2f, .25f, .2f), 8);
        }
    }

    /// <summary>A showman's wagon, which points along the spot's heading.</summary>
    public static void Caravan(this Scenery s, Spot at, uint rgb, string owner)
    {
        using var frame = s.On(at);
        s.Draw(Finishes.Planks.Tinted(rgb)).Extrude([new(-1.1f, .6f), new(-1.1f, 2.8f), new(0, 3.1f), new(1.1f, 2.8f), new(1.1f, .6f)], 5);
        // The last point, at 3.05, lies under the ridge and hollows the outline into a thin shell.
        // It dips below the body's 3.1 m peak so that no gap shows, and the extra half metre of
        // length overhangs both ends.
        s.Paint(Cream).Extrude([new(-1.3f, 2.72f), new(-.7f, 3.1f), new(0, 3.22f), new(.7f, 3.1f), new(1.3f, 2.72f), new(0, 3.05f)], 5.5f);
        s.Paint(0x24262a).Cylinder(new(.5f, 3, 1.5f), new(.5f, 3.8f, 1.5f), .08f, 6).Box(new(0, .4f, 0), new(1.7f, .5f, 4.4f));
        s.Hang(Pane.Door, new Spot(0, -2.5f, 0, .7f), .9f, 1.9f, Gold);
        foreach (int side in (int[])[-1, 1])
        {
            s.Sign(owner, new SignStyle(Filament), new Spot(side * 1.1f, 0, side * -90, 1.4f), 3.6f, .5f);
            foreach (float z in (float[])[-1.5f, 1.5f])
            {
                s.Hang(s.Dice.Pick([Pane.Lit, Pane.LitBlind]), new Spot(side * 1.1f, z, side * -90, 1.8f), .8f, .8f);
                // The hub's height is the wheel's radius plus the tyre's, .5 + .05, which sets the
                // tyre on the ground.
                var hub = new Vector3(side * 1.18f, .55f, z);
                var wheel = s.Paint(Gold, .4f).Torus(hub, Vector3.UnitX, .5f, .05f, 12);
                // Three half-spokes 60 degrees apart are enough, because each is drawn right
                // through the hub and so makes two of the six spokes.
                foreach (var spoke in (Vector3[])[new(0, .5f, 0), new(0, .25f, .43f), new(0, -.25f, .43f)])
                    wheel.Cone(hub - spoke, hub + spoke, .03f, .03f, 4);
            }
        }
        s.Solid(Vector3.Zero, new(2.3f, 3, 5), SurfaceType.木板);
    }

    /// <summary>Three rows of benches, whose sitters look along the spot's heading.</summary>
    public static void Bleachers(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        for (int row = 0; row < 3; row++)
        {
            // Rows climb backwards: .65 m at z = .6, 1.3 m at 0 and 1.95 m at -.6. The lowest is
            // in front, so the sitters behind can see over it.
            float height = .65f * (row + 1), z = .6f - row * .6f;
            s.Block(Finishes.Planks.Tinted(0x34507a), new(0, 0, z), new(4.2f, height, .6f));
            s.Paint(row == 1 ? Gold : Red, .3f).Box(new(0, height + .03f, z + .05f), new(4.3f, .07f, .6f));
        }
    }

    /// <summary>A roped square under a lighting rig, with steps up the middle of each side.</summary>
    public static void BoxingRing(this Scenery s, Area canvas)
    {
        const float Way = 2.2f, Rig = 4.6f;
        s.Platform(canvas, canvas.Y, Finishes.Worn.Tinted(0xb4bcc4) with { Surface = SurfaceType.木板 }, Finishes.Worn.Tinted(0x28407a));
        s.FloorText("MARVELLO'S", new SignStyle(Red), canvas.Middle.Turned(90), 6, 1.6f);
        s.Soil(canvas.Grown(-1.2f), 6, Stain.BloodSpatter, Stain.BloodSmear);
        s.Lamp(canvas.Middle.Up(Rig - .6f).Position, 0xfff0d0, 2, 14);
        // Half the width serves for all four sides, so the canvas must be square.
        float half = canvas.Width / 2;
        for (int side = 0; side < 4; side++)
        {
            // One quarter is drawn four times: a post, a pad, a beam, steps and ropes. The frame
            // closes at the end of each pass, so the turns don't add up.
            using var frame = s.At(canvas.Middle.Turned(side * 90));
            // Local zero is the canvas, so the steps start at -canvas.Y, on the ground, 1.4 m
            // outside the edge.
            s.Stairs(new Spot(0, half + 1.4f, 0, -canvas.Y), (0, half), Way, Finishes.Planks, hasRails: false);
            s.Paint(0x9aa0a4, .6f, .5f).Cylinder(new(half, 0, half), new(half, Rig, half), .07f, 6)
                .Box(new(0, Rig, half), new(2 * half, .14f, .14f));
            s.Paint(side % 2 == 0 ? Red : 0x2f5ab0, .4f).Box(new(half - .1f, .9f, half - .1f), new(.32f, 1.2f, .32f), .07f);
            s.Bulbs(new(-half, Rig - .14f, half), new(half, Rig - .14f, half), radius: .08f);
            s.Bunting(new(half, Rig, half), new(0, Rig, 0), sag: .3f);
            foreach (int end in (int[])[-1, 1])
            {
                s.Paint(Cream).Cylinder(new(end * Way / 2, 0, half - .1f), new(end * Way / 2, 1.4f, half - .1f), .05f, 6);
                foreach (var (y, rope) in ((float, uint)[])[(.45f, 0x2f5ab0), (.85f, Cream), (1.25f, Red)])
                    s.Paint(rope).Cylinder(new(end * Way / 2, y, half - .1f), new(end * half, y, half - .1f), .03f, 5);
                // The barrier covers the roped part and leaves the 2.2 m gap open. With half = 4
                // it is centred at 2.55 and 2.9 wide, which spans 1.1 to 4.
                s.StopWalkers(new(end * (half + Way / 2) / 2, 0, half - .1f), new(half - Way / 2, 1.3f, .1f));
            }
        }
    }

    /// <summary>
    /// Needs the caller's frame to be open, as z is local to it.
    /// </summary>
    static void Prizes(this Scenery s, float z)
    {
        foreach (float y in (float[])[1.2f, 1.9f])
        {
            s.Fine(Cream).Box(new(0, y, z), new(3.9f, .05f, .4f));
            // Where runs lazily, so the roll for a place comes just before the colour roll of its
            // toy. Listing the places first would change the order in which the dice are used.
            // About a quarter of the places stay empty.
            foreach (float x in Walls.Bays(3.6f, .6f).Where(_ => s.Dice.Chance(.75f)))
            {
                s.Fine(s.Dice.Pick<uint>([0xe890b0, 0xe8c860, 0x70b8e0, 0xb07a4a])).Sphere(new(x, y + .17f, z), .17f, 5)
                    .Sphere(new(x, y + .41f, z), .12f, 5)
                    .Box(new(x - .1f, y + .53f, z), new(.08f, .08f, .04f)).Box(new(x + .1f, y + .53f, z), new(.08f, .08f, .04f));
            }
        }
    }
}
