/*
 * Draws each collectable as a few simple solids, adding to the mesh builder it is given and
 * returning it for the caller to build. The paint last chosen stays in force for the shapes that
 * follow, so the order of the calls decides the colours. Details that must show on both the front
 * and the back are single solids made slightly deeper than the body they pass through. BothSides
 * builds a part and its mirror image from one description.
 */
using static Cordon.Content.Props.PropPaint;

namespace Cordon.Content.Props;

/// <summary>The things a chapter sends the player to fetch, each about half a metre across and centred on its origin.</summary>
static class CollectableModels
{
    public static MeshBuilder Key(MeshBuilder mesh)
    {
        // Tilts all of the key. The return expression is evaluated before the using block ends, so
        // the tag on the last line is tilted too.
        using (mesh.At(Vector3.Zero, new(0, 0, -30)))
        {
            mesh.Brass().Torus(new(0, .17f, 0), Vector3.UnitZ, .085f, .028f).Cylinder(new(0, .09f, 0), new(0, -.28f, 0), .024f, 8, .008f);
            mesh.Cylinder(new(0, .07f, 0), new(0, .04f, 0), .04f, 8, .008f);
            // The straight edge at x 0 is buried in the shaft, which has a radius of .024. The
            // notch between y -.22 and -.19 leaves two teeth.
            mesh.Extrude([new(0, -.26f), new(.11f, -.26f), new(.11f, -.22f), new(.07f, -.22f), new(.07f, -.19f), new(.11f, -.19f),
                new(.11f, -.14f), new(0, -.14f)], .025f, .005f);
            return mesh.Enamel(Danger).Box(new(-.12f, .26f, 0), new(.13f, .08f, .012f), .005f);
        }
    }

    public static MeshBuilder Chip(MeshBuilder mesh)
    {
        mesh.Enamel(Color.Hex(0x1f7a4c)).Box(Vector3.Zero, new(.42f, .42f, .02f), .006f);
        // The three layers share a centre and grow deeper as they grow smaller, .02, .06 and .066,
        // so each shows on both faces. The closing Brass is for the pins below.
        mesh.Iron().Box(Vector3.Zero, new(.2f, .2f, .06f), .01f).Lamp(Signal).Box(Vector3.Zero, new(.09f, .09f, .066f)).Brass();
        // Five pins go on each of four sides. The whole division picks the side and the remainder
        // the place along it: pin 7 gives 7 / 5 = 1, a turn of 90 degrees, and 7 % 5 - 2 = 0, the
        // middle of that side.
        for (int pin = 0; pin < 20; pin++)
        {
            using (mesh.At(Vector3.Zero, new(0, 0, pin / 5 * 90)))
                mesh.Box(new((pin % 5 - 2) * .04f, .15f, 0), new(.016f, .1f, .03f));
        }
        return mesh;
    }

    public static MeshBuilder Documents(MeshBuilder mesh)
    {
        for (int sheet = 0; sheet < 3; sheet++)
        {
            // The sheets are fanned at -6, -1 and 4 degrees and set .006 apart in depth, so their
            // faces do not coincide. They lie inside the folder's thickness and show where they
            // rise above its top edge at y .18.
            using (mesh.At(new Vector3(0, .04f, (sheet - 1) * .006f), new(0, 0, sheet * 5 - 6)))
                mesh.Matt(Paper).Box(Vector3.Zero, new(.3f, .42f, .003f));
        }
        mesh.Matt(Color.Hex(0xc99a52)).Box(new(0, -.03f, 0), new(.36f, .42f, .04f), .008f);
        mesh.Matt(Danger).Beam(new(-.13f, -.05f, 0), new(.13f, .05f, 0), new(.044f, .06f));
        mesh.Matt(Soot).Box(new(0, -.15f, 0), new(.22f, .014f, .043f)).Box(new(-.03f, -.18f, 0), new(.16f, .014f, .043f));
        return mesh.Steel().Box(new(.1f, .17f, 0), new(.025f, .09f, .048f), .005f);
    }

    public static MeshBuilder Tools(MeshBuilder mesh)
    {
        mesh.Enamel(Danger).Box(new(0, -.07f, 0), new(.52f, .18f, .22f), .015f).Box(new(0, .06f, 0), new(.53f, .07f, .23f), .025f);
        mesh.Rubber().Tube([new(-.11f, .09f, 0), new(-.1f, .17f, 0), new(.1f, .17f, 0), new(.11f, .09f, 0)], .016f);
        mesh.Steel().BothSides(() => mesh.Box(new(.16f, .02f, 0), new(.05f, .08f, .245f), .006f));
        mesh.Beam(new(-.1f, -.11f, 0), new(.08f, -.05f, 0), new(.228f, .025f));
        // Six sides make this a hexagon. It runs to z .115 either way while the case ends at .11,
        // so it stands out on both faces.
        return mesh.Cylinder(new(.09f, -.047f, -.115f), new(.09f, -.047f, .115f), .034f, 6);
    }

    public static MeshBuilder Food(MeshBuilder mesh)
    {
        (Vector3, Color)[] tins = [(new(-.11f, -.22f, 0), Danger), (new(.11f, -.22f, 0), Olive), (default, Amber)];
        // Two tins stand side by side from y -.22 to 0, and the third, at the default position of
        // zero, stands on top of them.
        foreach (var (place, label) in tins)
        {
            using (mesh.At(place))
            {
                // The outline goes up the wall, in over the rim and down by .015, which sinks the
                // lid below the rim.
                mesh.Steel().Lathe([new(0, 0), new(.105f, 0), new(.105f, .22f), new(.09f, .22f), new(.09f, .205f), new(0, .205f)], 14);
                // The label lies .002 outside the wall, and the paper band as far again outside
                // the label, to keep the surfaces from flickering through each other.
                mesh.Matt(label).Lathe([new(.107f, .025f), new(.107f, .195f)], 14);
                mesh.Matt(Paper).Lathe([new(.109f, .085f), new(.109f, .135f)], 14);
            }
        }
        return mesh;
    }

    public static MeshBuilder Notebook(MeshBuilder mesh)
    {
        mesh.Matt(Paper).Box(new(.008f, 0, 0), new(.31f, .41f, .05f));
        mesh.Paint(Color.Hex(0x7a3b25), gloss: .3f).Box(new(0, 0, .031f), new(.33f, .44f, .012f), .005f)
            .Box(new(0, 0, -.031f), new(.33f, .44f, .012f), .005f);
        // Label and strap go right through the book, .076 and .078 deep against .074 for the
        // covers. The closing Steel paints the rings.
        mesh.Matt(Paper).Box(new(0, .08f, 0), new(.16f, .08f, .076f)).Rubber().Box(new(.12f, 0, 0), new(.02f, .445f, .078f)).Steel();
        // Seven rings from y -.174 to .174, within the covers, which end at .22.
        for (int ring = -3; ring <= 3; ring++)
            mesh.Torus(new(-.16f, ring * .058f, 0), Vector3.UnitY, .04f, .006f, 10);
        return mesh.Matt(Danger).Box(new(.04f, -.25f, 0), new(.025f, .1f, .004f));
    }

    public static MeshBuilder MemoryStick(MeshBuilder mesh)
    {
        using (mesh.At(Vector3.Zero, new(0, 0, 25)))
        {
            mesh.Enamel(Color.Hex(0x2f6fd0)).Box(new(0, -.06f, 0), new(.17f, .34f, .07f), .025f);
            mesh.Steel().Box(new(0, .17f, 0), new(.12f, .14f, .045f), .004f).Torus(new(0, -.25f, 0), Vector3.UnitZ, .04f, .008f, 12);
            // Dark patches rather than real holes, deeper than the plug by .003 so that they show
            // on both faces.
            mesh.Rubber().BothSides(() => mesh.Box(new(.028f, .19f, 0), new(.025f, .025f, .048f)));
            return mesh.Lamp(Signal).Box(new(0, -.14f, 0), new(.07f, .025f, .074f));
        }
    }

    public static MeshBuilder Detonator(MeshBuilder mesh)
    {
        mesh.Enamel(Olive).Box(new(0, -.12f, 0), new(.28f, .26f, .2f), .015f).HazardStrip(new(0, -.14f, 0), new(.26f, .05f, .204f));
        mesh.Steel().Cylinder(Vector3.Zero, new(0, .22f, 0), .014f, 8);
        mesh.Enamel(Danger).Capsule(new(-.12f, .23f, 0), new(.12f, .23f, 0), .026f);
        mesh.Brass().BothSides(() => mesh.Cylinder(new(.09f, 0, 0), new(.09f, .05f, 0), .018f, 6));
        // The lead starts inside the right-hand terminal and hangs clear of the case, whose side
        // is at x .14.
        mesh.Matt(Danger).Tube([new(.09f, .04f, 0), new(.17f, .07f, 0), new(.22f, -.03f, .03f), new(.18f, -.2f, 0)], .008f, 5);
        return mesh.Lamp(Danger).Cylinder(new(0, -.05f, -.106f), new(0, -.05f, .106f), .018f, 8);
    }

    /// <summary>
    /// The centres are about .29 apart and the radii add up to .31, so the teeth reach into each
    /// other. Cog leaves the paint on iron, hence a metal chosen anew for each wheel.
    /// </summary>
    public static MeshBuilder Parts(MeshBuilder mesh)
    {
        using (mesh.At(new Vector3(-.07f, -.05f, 0)))
            Cog(mesh.Steel(), .19f, 10);
        using (mesh.At(new Vector3(.15f, .14f, 0)))
            return Cog(mesh.Brass(), .12f, 7);
    }

    public static MeshBuilder Switch(MeshBuilder mesh)
    {
        mesh.Enamel(Color.Hex(0x69727c)).Box(Vector3.Zero, new(.3f, .44f, .1f), .015f)
            .HazardStrip(new(0, -.17f, 0), new(.28f, .04f, .104f));
        // The arms rise from the front face, at z -.05, to the ends of the grip below; move their
        // upper end and the grip together.
        mesh.Brass().BothSides(() => mesh.Beam(new(.07f, -.05f, -.05f), new(.07f, .12f, -.18f), new(.018f, .025f)));
        mesh.Enamel(Danger).Capsule(new(-.09f, .12f, -.18f), new(.09f, .12f, -.18f), .026f);
        return mesh.Lamp(Healing).Cylinder(new(0, .16f, -.058f), new(0, .16f, .058f), .022f, 8);
    }

    public static MeshBuilder Siren(MeshBuilder mesh)
    {
        mesh.Enamel(Color.Hex(0x69727c)).Box(new(0, -.14f, 0), new(.3f, .26f, .24f), .02f)
            .HazardStrip(new(0, -.22f, 0), new(.28f, .04f, .244f));
        // The profile widens to the mouth and then turns back inside to a point on the axis, which
        // makes the horn hollow. Its narrow end starts at x .14, just within the box.
        mesh.Enamel(Paper).BothSides(() =>
            mesh.Lathe(new(.14f, -.1f, 0), Vector3.UnitX, [new(.04f, 0), new(.06f, .1f), new(.13f, .2f), new(.115f, .2f), new(0, .05f)]));
        mesh.Rubber().Cylinder(new(0, -.01f, 0), new(0, .03f, 0), .12f);
        return mesh.Lamp(Color.Hex(0xe01408), .7f).Lathe([new(.1f, .03f), new(.1f, .17f), new(.07f, .23f), new(0, .25f)]);
    }

    public static MeshBuilder Grenade(MeshBuilder mesh)
    {
        mesh.Enamel(Olive).Ellipsoid(new(0, -.04f, 0), new(.14f, .18f, .14f))
            .Matt(Amber).Torus(new(0, .03f, 0), Vector3.UnitY, .127f, .01f);
        // The neck starts .02 below the top of the body, which is at y .14, so no gap shows on the
        // curve.
        mesh.Iron().Cylinder(new(0, .12f, 0), new(0, .21f, 0), .045f, 8, .008f);
        mesh.Tube([new(0, .21f, 0), new(.09f, .19f, 0), new(.16f, .05f, 0), new(.16f, -.1f, 0)], .016f, 5);
        return mesh.Steel().Torus(new(-.09f, .17f, 0), Vector3.UnitZ, .05f, .007f, 12);
    }

    public static MeshBuilder FirstAid(MeshBuilder mesh)
    {
        mesh.Enamel(Paper).Box(Vector3.Zero, new(.46f, .34f, .16f), .035f).Matt(Color.Hex(0x1c9a3c)).Cross(Vector3.Zero, .22f, .168f);
        mesh.Steel().BothSides(() => mesh.Box(new(.15f, .16f, 0), new(.05f, .04f, .1f), .008f));
        return mesh.Rubber().Tube([new(-.08f, .16f, 0), new(-.07f, .23f, 0), new(.07f, .23f, 0), new(.08f, .16f, 0)], .015f);
    }

    /// <summary>
    /// Returns the builder with the outline extruded and an iron hub through it, longer than the
    /// wheel is thick.
    /// </summary>
    static MeshBuilder Cog(MeshBuilder mesh, float radius, int teeth)
    {
        var outline = Enumerable.Range(0, teeth * 4).Select(corner =>
        {
            // Each tooth takes four corners at equal angles, two at the full radius and two at .76
            // of it. With 10 teeth there are 40 corners 9 degrees apart: 0 and 1 form a tip, 2 and
            // 3 the gap after it.
            var (sin, cos) = MathF.SinCos(corner * MathF.Tau / teeth / 4);
            return new Vector2(cos, sin) * radius * (corner % 4 < 2 ? 1 : .76f);
        });
        return mesh.Extrude([.. outline], .05f, .006f).Iron().Cylinder(new(0, 0, -.04f), new(0, 0, .04f), radius * .3f, 6, .008f);
    }
}
