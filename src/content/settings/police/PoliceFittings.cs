/*
 * Builds the station's own furnishings from boxes, bars and extrusions, as extension methods that
 * PoliceStation calls while it builds. Each method opens a frame at the spot it is given and then
 * works in local coordinates until it returns; for a piece on a wall, minus Z points back at
 * whoever looks at it. Signs and walls placed by the caller's own spot therefore have to be drawn
 * before the frame is opened.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

/// <summary>The things found only in a police station. A spot on a wall has the heading of someone who looks at it.</summary>
static class PoliceFittings
{
    const uint Navy = 0x1f3f73, Gilt = 0xd9ae4a;

    /// <summary>The painted brick of the secure rooms.</summary>
    public static readonly Finish Masonry = Finishes.Brick.Tinted(0xb4b6a8);

    /// <summary>The force's shield with its star; the spot is its middle.</summary>
    public static void Badge(this Scenery s, Spot at, float height)
    {
        // Corners are in units of the height: Y runs from -.5 to .5, so the badge is height tall
        // and its foot lies half of that below the spot.
        Vector2[] shield =
            [new(0, -.5f), new(.3f, -.3f), new(.42f, 0), new(.42f, .42f), new(0, .5f), new(-.42f, .42f), new(-.42f, 0), new(-.3f, -.3f)];
        // Ten corners 36 degrees apart, from 90 to 414; going on to 450 would repeat the first.
        // Even ones keep the radius of .27 and odd ones shrink to about .11, which makes five
        // points.
        var star = Outline.Arc(Vector2.Zero, .27f, 90, 414, 9).Select((corner, i) => corner * (i % 2 == 0 ? 1 : .42f));
        using var frame = s.At(at);
        // Depths grow from .08 to .11 to .15 so that the navy shield shows in front of its gilt
        // rim, and the star in front of both.
        s.Paint(Gilt, .6f, .5f).Extrude([.. shield.Select(corner => corner * height)], .08f, .01f);
        s.Paint(Navy, .4f).Extrude([.. shield.Select(corner => corner * height * .86f)], .11f);
        s.Glow(Gilt, .25f).Extrude([.. star.Select(corner => corner * height)], .15f);
    }

    public static void FlagPole(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        s.Block(Finishes.Concrete, Vector3.Zero, new(.6f, .4f, .6f), .04f);
        s.Paint(0xc8ccd0, .5f, .5f).Cone(Vector3.Zero, new(0, 8, 0), .06f, .035f, 6);
        // At half mast, and drawn from both sides.
        s.Paint(Navy).Sheet(6, 2, Cloth).Sheet(6, 2, (u, v) => Cloth(1 - u, v));

        // Ripple and droop both grow with u, so the edge at u = 0 stays on the pole, from 4.6 to
        // 5.7, while the free end hangs .5 lower.
        static Vector3 Cloth(float u, float v) => new(u * 1.7f, 4.6f + v * 1.1f - u * u * .5f, MathF.Sin(u * 8) * .14f * u);
    }

    /// <summary>A cork board thick with pinned papers.</summary>
    public static void NoticeBoard(this Scenery s, Spot at, string heading)
    {
        s.Sign(heading, SignStyle.Plain, at.Up(2.62f), 1.3f, .24f);
        using var frame = s.At(at.Up(1.9f));
        s.Paint(0x4a3624).Box(new(0, 0, -.015f), new(2.1f, 1.1f, .03f));
        s.Paint(0xa8804e).Box(new(0, 0, -.02f), new(2, 1, .03f));
        for (int i = 0; i < 10; i++)
        {
            var place = new Vector3((i % 5 - 2) * .38f + s.Dice.Spread(.04f), i / 5 * .46f - .23f, -.04f);
            using var pinned = s.At(place, new Vector3(0, 0, s.Dice.Spread(9)));
            s.Fine(s.Dice.Pick<uint>([0xe8e4d6, 0xe8e4d6, 0xe6d27a])).Box(Vector3.Zero, new(.27f, .37f, .004f));
            s.Fine(s.Dice.Pick<uint>([0x4a4640, 0x7a5a48, 0x3f4a5a])).Box(new(0, .05f, -.003f), new(.16f, .17f, .004f));
        }
    }

    public static void WaterCooler(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        s.Block(Finishes.Worn.Tinted(0xd8d6cc), Vector3.Zero, new(.36f, 1, .36f), .03f);
        s.Fine(0x2c2f31).Box(new(0, .75f, -.18f), new(.22f, .2f, .02f));
        s.Paint(0x6fb0e0, .9f).Lathe([new(.04f, 1), new(.15f, 1.08f), new(.15f, 1.42f), new(0, 1.46f)], 10);
    }

    /// <summary>A wall rack that has been stripped of all but two of its shotguns.</summary>
    public static void GunRack(this Scenery s, Spot at)
    {
        s.Sign("ARMOURY", SignStyle.Danger, at.Up(2.5f), 1.3f, .28f);
        using var frame = s.At(at);
        s.Paint(0x39424f, .3f).Box(new(0, 1.5f, -.05f), new(2.2f, 1.5f, .1f)).Box(new(0, .8f, -.15f), new(2.2f, .06f, .3f))
            .Box(new(0, 1.7f, -.16f), new(2.2f, .04f, .04f));
        foreach (float x in (float[])[-.7f, .35f])
        {
            s.Fine(0x6b4426, .3f).Box(new(x, 1.02f, -.14f), new(.05f, .4f, .11f), .015f);
            s.Fine(0x16181a, .5f, .5f).Cylinder(new(x, 1.2f, -.13f), new(x, 2, -.12f), .02f, 6);
        }
    }

    /// <summary>A cell, entered along the spot's heading through its barred front. It builds the wall on its northern side.</summary>
    public static void Cell(this Scenery s, Spot front, float width, string number, bool isBrokenOpen)
    {
        const float Depth = 4.4f, Height = 3.4f, Lintel = 2.7f, GateEdge = -.1f;
        // Z is shifted in the caller's coordinates, not along the front, so this finds the cell's
        // corner only when the heading is 90 or 270.
        var corner = front with { Z = front.Z + width / 2 };
        s.Wall(corner, corner.Ahead(Depth), Height, Masonry, .3f);
        s.Sign(number, SignStyle.Warning, front.Ahead(-.12f).Up(3.02f), .45f, .4f);

        using var frame = s.At(front);
        s.Draw(Masonry).Box(new(0, (Height + Lintel) / 2, 0), new(width, Height - Lintel, .24f));
        s.Bars((-width / 2, 0), (GateEdge, 0), Lintel, 0x4f6a60);
        // The gate turns about GateEdge. Shut, it reaches the cell's side; broken open, its far
        // end is at (-1.3, .9), swung back into the cell.
        s.Bars((GateEdge, 0), isBrokenOpen ? (GateEdge - 1.2f, .9f) : (width / 2, 0), Lintel, 0x4f6a60);
        s.Block(Finishes.Plates, new(-width / 2 + .6f, 0, Depth - 1.1f), new(.8f, .4f, 2));
        s.Paint(0x6b7488).Box(new(-width / 2 + .6f, .46f, Depth - 1.1f), new(.74f, .12f, 1.9f), .04f);
        s.Paint(0xb4bcc2, .7f, .6f)
            .Lathe(new(1, 0, Depth - .35f), Vector3.UnitY, [new(.14f, 0), new(.24f, .42f), new(.17f, .42f), new(0, .25f)], 10);
    }
}
