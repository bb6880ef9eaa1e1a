/*
 * Builds graveyard pieces from simple shapes, as extension methods on a Scenery. A method opens a
 * frame at the caller's spot, and the numbers after it are local: x to the side, y up and z along
 * the heading, which puts the mourner at negative z. Frames nest, and using closes them on the way
 * out, early returns included. Where a piece varies it rolls s.Dice, so two calls with one spot
 * can differ. Niches and Bones are put together from Skull.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Settings.Gothic;

namespace Cordon.Content.Settings;

/// <summary>Graves, tombs and what is in them. Each spot has the heading of a mourner who faces the thing.</summary>
static class Monuments
{
    public const uint Bone = 0xd8ccaa, Hollow = 0x0c0b0e;

    static readonly Finish Earth = Finishes.Dirt.Tinted(0x655444);

    /// <summary>A leaning stone of one of several patterns, with its plot in front. It is low enough to shoot over.</summary>
    public static void Grave(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        var stone = Dressed.Tinted(s.Dice.Pick<uint>([0xc4c4c8, 0x9ca0a4, 0x8c9884, 0x7c7c88]));
        // The second roll is made only when the first fails: 45% of graves get a mound, half of
        // the other 55% a slab, and the last 27.5% neither.
        if (s.Dice.Chance(.45f))
            s.Draw(Earth).Ellipsoid(new(0, 0, -1.1f), new(.5f, .17f, .95f), 6);
        else if (s.Dice.Chance(.5f))
            s.Draw(stone.Darker(.8f)).Box(new(0, .03f, -1.1f), new(.8f, .1f, 1.7f));
        if (s.Dice.Chance(.2f))
            s.Candles((.25f, -.35f), 3);
        s.Draw(stone.Darker(.8f)).Box(new(0, .07f, 0), new(.85f, .14f, .36f));
        // Added before the leaning frame opens, so the solid stays upright whatever tilt the stone
        // gets. Below that line it would tilt as well.
        s.Solid(Vector3.Zero, new(.6f, .8f, .2f), SurfaceType.墙面);

        using var leaning = s.At(Vector3.Zero, new(s.Dice.Spread(9), 0, s.Dice.Spread(6)));
        float height = s.Dice.Range(.85f, 1.15f);
        if (s.Dice.Chance(.35f))
        {
            s.Draw(stone).Cross(Vector3.Zero, height * 1.3f, .15f);
            if (s.Dice.Chance(.4f))
                s.Draw(stone).Torus(new(0, height * .91f, 0), Vector3.UnitZ, .25f, .04f, 8);
            return;
        }
        s.Draw(stone).Extrude(Pointed(.68f, height, s.Dice.Pick([.14f, .3f, .45f])), .14f);
        // The lines step down from .68 of the height: .68, .58, .48 and .38 on a stone 1 m tall.
        // At z -.075 they lie just clear of the face, at half the stone's .14 depth.
        for (int line = 0; line < 4; line++)
            s.Fine(0x34363a).Picture(new(0, height * .68f - line * .1f, -.075f), new(s.Dice.Range(.22f, .46f), line == 0 ? .055f : .025f));
    }

    /// <summary>A stone chest, 2.2 m long along the spot's heading. An open one has its lid pushed askew.</summary>
    public static void Tomb(this Scenery s, Spot at, bool isOpen = false)
    {
        using var frame = s.On(at);
        s.Block(Masonry, Vector3.Zero, new(1, .75f, 2.1f));
        s.Draw(Dressed).Box(new(0, .08f, 0), new(1.2f, .16f, 2.3f));
        // The chest is a full block, so its inside is only a dark sheet .01 above the top at .75.
        // A closed lid, starting at .77, covers it; a shifted one lets part of it show.
        s.Paint(Hollow).Floor(new(0, .76f, 0), new(.8f, 1.9f));
        using var lid = s.At(isOpen ? new Spot(.35f, .2f, 28, .77f) : new Spot(0, 0, 0, .77f));
        s.Draw(Dressed).Box(new(0, .07f, 0), new(1.15f, .14f, 2.25f), .03f)
            .Ellipsoid(new(0, .17f, -.1f), new(.27f, .17f, .8f), 6).Sphere(new(0, .27f, .78f), .14f, 6);
    }

    public static void Obelisk(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        s.Block(Dressed.Darker(.8f), Vector3.Zero, new(.9f, .9f, .9f), .04f);
        // Four sides make the cone a square shaft, and the turn brings its flats parallel to the
        // block. Both cones are .24 at 3.2, so they join without a step.
        using var square = s.At(new Spot(0, 0, 45));
        s.Draw(Dressed).Cone(new(0, .9f, 0), new(0, 3.2f, 0), .42f, .24f, 4).Cone(new(0, 3.2f, 0), new(0, 3.6f, 0), .24f, sides: 4);
    }

    public static void Angel(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        s.Block(Masonry, Vector3.Zero, new(1.9f, .4f, 1.9f));
        s.Block(Dressed.Darker(.8f), new(0, .4f, 0), new(1.1f, 1.2f, 1.1f), .05f);
        s.Candles(new(-.55f, -.75f, 0, .4f), 4);
        s.Candles(new(.5f, -.8f, 0, .4f), 4);
        s.Lamp(new(0, 1.6f, -1.6f), Candlelight, 1.6f, 7, flicker: .2f);
        // Blocks are placed by their base, so .4 for the step and 1.2 for the plinth give the 1.6
        // where the statue stands. Change either and this must follow.
        using var figure = s.At(new Vector3(0, 1.6f, 0));
        var marble = s.Draw(Dressed.Tinted(0xe8e8ec));
        marble.Lathe([new(.48f, 0), new(.33f, .6f), new(.21f, 1.25f), new(.29f, 1.65f), new(.08f, 1.85f)], 9)
            .Sphere(new(0, 1.96f, -.08f), .16f, 8);
        marble.BothSides(() =>
        {
            marble.Tube([new(.27f, 1.65f, 0), new(.29f, 1.32f, -.2f), new(.03f, 1.6f, -.36f)], .09f, 5, .04f);
            using (marble.At(new(.1f, 0, .2f), new(0, -20, 0)))
            {
                marble.Extrude(
                    [new(0, 1.6f), new(.35f, 2.3f), new(1, 2.75f), new(1.05f, 2.2f), new(.88f, 2.1f), new(.98f, 1.7f), new(.78f, 1.65f),
                        new(.8f, 1.2f), new(.6f, 1.22f), new(.5f, .7f), new(0, 1.2f)], .08f);
            }
        });
    }

    /// <summary>A family's house of the dead, 4.4 m square.</summary>
    public static void Mausoleum(this Scenery s, Spot at, string family)
    {
        using var frame = s.On(at);
        var walls = Masonry.Darker(s.Dice.Range(.85f, 1.15f));
        s.Block(walls, Vector3.Zero, new(4.4f, 3.2f, 4.4f));
        // The roof slab starts at z -3.05 and the walls at -2.2, which leaves a porch .85 deep
        // over the columns at -2.7. The family name sits on the slab's front edge.
        s.Draw(Dressed).Box(new(0, 3.45f, -.35f), new(4.7f, .55f, 5.4f)).Box(new(0, .04f, -2.7f), new(4.6f, .1f, 1));
        s.Gable(new(0, 3.72f, -.35f), 4.6f, s.Dice.Pick([1.1f, 2.2f]), 5.2f, walls);
        s.Draw(Dressed).Cross(new(0, 3.8f, -3), .8f, .15f);
        s.Sign(family, new(0x2c2a2c), new Spot(0, -3.05f).Up(3.42f), 2.6f, .42f);
        Array.ForEach([-1.8f, 1.8f], x => s.Column((x, -2.7f), 3.2f, .2f));
        s.Arch((0, -2.25f), 1.5f, 2.6f);
        using (s.At(new Spot(0, -2.2f)))
            s.Glow(0x2c7860, .55f).Extrude(Pointed(1.5f, 2.6f, 1.1f), .04f);
        s.Bars((-.75f, -2.32f), (.75f, -2.32f), 2);
        s.Candles(new(1.15f, -2.8f, 0, .09f), 5);
    }

    public static void Coffin(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        s.Solid(Vector3.Zero, new(.6f, .5f, 1.9f), SurfaceType.木板);
        // The outline is drawn standing and then tipped over, so its y becomes the length and its
        // .46 depth the height; a lift of half that, .23, sets it on the ground. The solid comes
        // first because its size is given in untipped axes.
        using var lying = s.At(new Vector3(0, .23f, 0), new(90, 0, 0));
        s.Draw(Oak.Darker(s.Dice.Range(.9f, 1.7f)))
            .Extrude([new(-.2f, -1), new(-.36f, .45f), new(-.22f, 1), new(.22f, 1), new(.36f, .45f), new(.2f, -1)], .46f, .03f);
        s.Fine(Brass, .6f, .5f).Cross(new(0, -.05f, -.23f), .65f, .03f);
    }

    /// <summary>A grave that was dug and never filled, with its spoil and a spade.</summary>
    public static void OpenGrave(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        // No hole is cut: the pit is a dark sheet just over the ground, with a ring of earth round
        // its edge.
        s.Paint(Hollow).Floor(new(0, .03f, 0), new(1.1f, 2.2f));
        s.Draw(Earth)
            .Tube([new(-.6f, 0, 0), new(-.55f, 0, 1.1f), new(.55f, 0, 1.15f), new(.6f, 0, -1.1f), new(-.55f, 0, -1.15f), new(-.6f, 0, 0)],
                .17f, 5)
            .Ellipsoid(new(1.25f, 0, 0), new(.65f, .55f, 1.15f), 8);
        s.Fine(0x9a7b55).Cylinder(new(1.2f, .5f, 0), new(1.35f, 1.5f, .15f), .025f, 5);
        s.Fine(0x70767c, .5f).Box(new(1.2f, .6f, 0), new(.22f, .3f, .03f));
        s.StopWalkers(new(.6f, 0, 0), new(2.3f, 1, 2.1f));
    }

    /// <summary>
    /// The outline widens again at .37 and .65 of the height, which makes the tiers. For a 5 m tree
    /// r is 1, and the radius grows from .75 at 1.8 m to .85 at 1.85 m.
    /// </summary>
    public static void Yew(this Scenery s, Spot at, float height)
    {
        using var frame = s.On(at);
        float r = height * .2f;
        s.Draw(Finishes.Grass.Tinted(0x34503c) with { TileSize = 1.5f }).Lathe(
            [new(r * .3f, 0), new(r, height * .14f), new(r * .75f, height * .36f), new(r * .85f, height * .37f),
                new(r * .45f, height * .64f),
                new(r * .55f, height * .65f), new(0, height)], 7);
    }

    /// <summary>
    /// Looks back at the mourner: the sockets are at negative z, .002 beyond the sphere's .11
    /// radius, so they aren't buried in it.
    /// </summary>
    public static void Skull(this Scenery s, Spot at)
    {
        using var frame = s.At(at.Turned(s.Dice.Spread(25)));
        s.Fine(Bone).Sphere(new(0, .14f, 0), .11f, 5).Box(new(0, .04f, -.04f), new(.11f, .08f, .11f));
        Array.ForEach([-.042f, .042f], x => s.Fine(Hollow).Picture(new(x, .135f, -.112f), new(.052f)));
    }

    /// <summary>Burial shelves against a wall, 3 m wide.</summary>
    public static void Niches(this Scenery s, Spot at)
    {
        // Placed before the frame opens, because at is in the caller's coordinates and would be
        // applied twice inside it.
        s.Arch(at.Ahead(-.25f), 2.4f, 3, .25f, .5f);
        using var frame = s.At(at);
        s.Paint(0x241e1c).Extrude(Pointed(2.4f, 3, 1.26f), .06f);
        s.StopWalkers(new(0, 0, -.25f), new(2.9f, 2, .5f));
        // These are the shelf tops: a board is .1 thick with its centre .05 lower, so things stand
        // at y itself.
        foreach (float y in (float[])[.5f, 1.15f, 1.8f])
        {
            s.Draw(Dressed).Box(new(0, y - .05f, -.22f), new(2.4f, .1f, .44f));
            if (s.Dice.Chance(.4f))
            {
                s.Skull(new(-.85f, -.26f, 0, y));
                foreach (float x in Walls.Bays(.5f, .1f))
                    s.Fine(Bone).Torus(new(x - .42f, y + .05f, -.24f), Vector3.UnitX, .16f, .016f, 6);
                s.Fine(0x5c5048).Capsule(new(-.1f, y + .06f, -.24f), new(.85f, y + .04f, -.24f), .17f, .11f, 5);
                // A shelf holds either one laid-out body or a row of skulls with candles.
                continue;
            }
            foreach (float x in Walls.Bays(1.7f, .34f))
                s.Skull(new(x - .25f, -.28f, 0, y));
            s.Candles(new(.9f, -.25f, 0, y), 2);
        }
    }

    public static void Bones(this Scenery s, Spot at)
    {
        s.Skull(at);
        using var frame = s.On(at.Up(.03f));
        for (int i = 0; i < 5; i++)
        {
            // One end falls in a 1.2 m square and the other .4 further on, so a bone can stick out
            // of the square.
            var end = s.Anywhere(new(-.6f, -.6f, .6f, .6f, .03f));
            s.Fine(Bone).Cone(end.Position, end.Ahead(.4f).Position, .035f, .02f, 4);
        }
    }

    /// <summary>A pew whose sitters look along the spot's heading.</summary>
    public static void Pew(this Scenery s, Spot at)
    {
        // The seat, back, end panels and solid all take their length from here.
        const float Length = 3;
        using var frame = s.On(at);
        var wood = s.Draw(Oak);
        wood.Box(new(0, .45f, 0), new(Length, .06f, .46f)).Box(new(0, .68f, -.24f), new(Length, .5f, .05f));
        wood.BothSides(() => wood.Profile([new(-.3f, 0), new(-.3f, 1), new(-.15f, 1.08f), new(0, .75f), new(.27f, .66f), new(.27f, 0)],
            .08f, x: Length / 2));
        s.Fine(0x7c1c28).Box(new(s.Dice.Spread(1), .51f, 0), new(.5f, .07f, .36f));
        s.Solid(Vector3.Zero, new(Length, .8f, .55f), SurfaceType.木板);
    }
}
