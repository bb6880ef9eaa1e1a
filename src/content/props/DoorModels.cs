/*
 * Models doors in code as a frame and a separate leaf, in one style through Frame and Leaf and in
 * another through OldFrame and OldLeaf, with the OpenDoorType choosing the shape. The MeshBuilder
 * keeps its current paint, so a shape takes the last finish set before it. Leaf's three models are
 * drawn centred on x = 0 and then shifted by half the width, while WroughtGate and OakLeaf draw
 * straight from 0 to width. Details are boxes slightly deeper than what they sit on, so one box
 * shows on both faces.
 */
using static Cordon.Content.Props.Door;
using static Cordon.Content.Props.PropPaint;

namespace Cordon.Content.Props;

/// <summary>Door frames, centred on the threshold, and their leaves, which reach from their origin along +x.</summary>
static class DoorModels
{
    static readonly Color Oak = Color.Hex(0x6a452a);

    public static Mesh Frame(OpenDoorType kind, float width)
    {
        var mesh = new MeshBuilder();
        // A post runs from .01 inside the opening to .17 outside it; the lintel is width + .34
        // wide so that it ends flush with both.
        mesh.Iron().BothSides(() => mesh.Box(new(width / 2 + .08f, Height / 2, 0), new(.18f, Height, .3f), .02f));
        mesh.Box(new(0, Height + .1f, 0), new(width + .34f, .24f, .3f), .02f);
        mesh.HazardStrip(new(0, Height + .1f, 0), new(width + .2f, .14f, .31f));
        // With a radius of .26 the drum's underside lies at Height + .19, a little below the
        // lintel's top at Height + .22, which leaves no gap between them.
        if (kind == OpenDoorType.抬起式)
            mesh.Steel().Cylinder(new(-width / 2 - .15f, Height + .45f, 0), new(width / 2 + .15f, Height + .45f, 0), .26f, 12, .03f);
        mesh.Weathered().Lamp(Amber, 1.6f).Box(new(-width / 2 - .08f, 1.5f, 0), new(.08f, .16f, .34f), .015f);
        return mesh.Build("DoorFrame");
    }

    public static Mesh Leaf(OpenDoorType kind, float width)
    {
        var mesh = new MeshBuilder();
        // Shutter also takes any type without a case of its own, but Frame adds the drum only for
        // 抬起式.
        Action<MeshBuilder, float> model = kind switch
        {
            OpenDoorType.推开式 => SteelDoor,
            OpenDoorType.拉开式 => Gate,
            _ => Shutter,
        };
        using (mesh.At(new Vector3(width / 2, 0, 0)))
            model(mesh, width);
        return mesh.Weathered().Build("DoorLeaf");
    }

    public static Mesh OldFrame(OpenDoorType kind, float width) => kind == OpenDoorType.拉开式
        ? new MeshBuilder().Iron().Box(new(0, .02f, 0), new(width, .04f, .12f)).Build("DoorFrame")
        : OakFrame(width);

    public static Mesh OldLeaf(OpenDoorType kind, float width) => kind == OpenDoorType.拉开式 ? WroughtGate(width) : OakLeaf(width);

    static Mesh WroughtGate(float width)
    {
        var mesh = new MeshBuilder();
        // Counts the gaps, and the loop draws one bar more: a width of 1.5 gives 7 gaps and 8
        // bars, .214 apart. The width must be at least .2, or share becomes 0 / 0.
        int bars = (int)(width / .2f);
        for (int bar = 0; bar <= bars; bar++)
        {
            float share = (float)bar / bars;
            // SinPi is 0 at both ends and 1 in the middle, so the tops arch from Height - .65 up
            // to Height - .15, and the spikes add .16.
            var top = new Vector3(width * share, Height - .65f + .5f * float.SinPi(share), 0);
            mesh.Iron().Cylinder(top with { Y = .05f }, top, .02f, 5).Brass().Cone(top, top + Vector3.UnitY * .16f, .04f, sides: 4);
        }
        Array.ForEach([.2f, 1, 1.8f], y => mesh.Iron().Box(new(width / 2, y, 0), new(width, .06f, .05f)));
        // The ring reaches from 1.04 to 1.76, so that its tube touches the rails at 1 and 1.8.
        return mesh.Brass().Torus(new(width / 2, 1.4f, 0), Vector3.UnitZ, .36f, .03f).Build("DoorLeaf");
    }

    static Mesh OakFrame(float width)
    {
        var mesh = new MeshBuilder().Matt(Oak * .6f);
        mesh.BothSides(() => mesh.Box(new(width / 2 + .03f, Height / 2, 0), new(.2f, Height, .66f), .02f));
        return mesh.Box(new(0, Height - .04f, 0), new(width + .3f, .3f, .68f), .02f).Build("DoorFrame");
    }

    static Mesh OakLeaf(float width)
    {
        const float Plank = .3f;
        var mesh = new MeshBuilder();
        float[] straps = [.45f, 1.35f, 2.2f];
        // Planks keep their width of .3 and only their number follows the door, so they end
        // exactly at width when it is a multiple of .3: 1.5 gives 5.
        for (int plank = 0; plank < (int)MathF.Round(width / Plank); plank++)
        {
            float x = (plank + .5f) * Plank;
            mesh.Matt(Oak * (.8f + .35f * Noise.Hash(plank))).Box(new(x, Height / 2, 0), new(Plank, Height, .1f), .015f);
            // At .16 deep the studs pass through both the plank (.1) and the strap (.13) and show
            // as heads on either face.
            Array.ForEach(straps, y => mesh.Steel().Box(new(x, y, 0), new(.04f, .04f, .16f)));
        }
        Array.ForEach(straps, y => mesh.Iron().Box(new(width / 2, y, 0), new(width - .1f, .12f, .13f), .01f));
        Array.ForEach([-.08f, .08f], z => mesh.Brass().Torus(new(width - .45f, 1.1f, z), Vector3.UnitZ, .12f, .018f, 10));
        return mesh.Weathered().Build("DoorLeaf");
    }

    static void SteelDoor(MeshBuilder mesh, float width)
    {
        var teal = Color.Hex(0x3f6b70);
        mesh.Enamel(teal).Box(new(0, Height / 2, 0), new(width, Height, .08f), .015f);
        mesh.BothSides(() =>
        {
            mesh.Enamel(teal * .85f).Box(new(width / 4, .72f, 0), new(width / 2 - .25f, .62f, .11f), .025f);
            mesh.Iron().Box(new(width / 4, 1.9f, 0), new(width / 2 - .35f, .66f, .11f), .02f);
            // The pane is .06 smaller than its iron surround on each side, and .006 deeper in all,
            // or the iron would cover it.
            mesh.Paint(Color.Hex(0x1d2c36), gloss: .9f).Box(new(width / 4, 1.9f, 0), new(width / 2 - .47f, .54f, .116f));
        });
        mesh.HazardStrip(new(0, .18f, 0), new(width - .06f, .22f, .09f));
        foreach (float side in new[] { -1f, 1 })
        {
            float end = width / 2 - .2f;
            // The bar starts and ends at z = 0, inside the slab, so its open ends are hidden. At
            // 1.2 high it passes between the panels and the windows.
            mesh.Steel().Tube([new(-end, 1.2f, 0), new(-end, 1.2f, .12f * side), new(end, 1.2f, .12f * side), new(end, 1.2f, 0)], .022f, 6);
        }
    }

    static void Gate(MeshBuilder mesh, float width)
    {
        // As in WroughtGate, this counts gaps: 1.5 gives 8 gaps and 9 bars. Below .17 it would be
        // 0 and the division for x would fail to give a number.
        int bars = (int)(width / .17f);
        mesh.Iron();
        for (int bar = 0; bar <= bars; bar++)
        {
            float x = width * ((float)bar / bars - .5f);
            mesh.Cylinder(new(x, .1f, 0), new(x, Height - .05f, 0), bar == 0 || bar == bars ? .04f : .018f, 6);
        }
        foreach (float height in new[] { .15f, 1.05f, Height - .12f })
            mesh.Box(new(0, height, 0), new(width, .08f, .06f), .01f);
        // The brace rises from the foot of the hinge side, which Leaf moves to x = 0, to the
        // middle rail at the free end.
        mesh.Beam(new(-width / 2, .15f, 0), new(width / 2, 1.05f, 0), new(.05f));
        mesh.Rubber().BothSides(() => mesh.Cylinder(new(width / 2 - .3f, .09f, -.04f), new(width / 2 - .3f, .09f, .04f), .09f, 10));
        mesh.Enamel(Danger).Cylinder(new(0, 1.6f, -.03f), new(0, 1.6f, .03f), .3f, 16)
            .Matt(Paper).Box(new(0, 1.6f, 0), new(.42f, .1f, .066f));
    }

    static void Shutter(MeshBuilder mesh, float width)
    {
        const int Slats = 16;
        for (int slat = 0; slat < Slats; slat++)
        {
            mesh.Enamel(Color.Hex(0x8b939b) * (.85f + .2f * Noise.Hash(slat)));
            // Slat centres lie half a slat in from each end, so the sixteen fill 0 to Height
            // exactly, whatever Height is.
            mesh.Box(new(0, (slat + .5f) * Height / Slats, 0), new(width, Height / Slats, .07f), .025f);
        }
        mesh.HazardStrip(new(0, .1f, 0), new(width, .2f, .09f)).Iron().Box(new(0, .5f, 0), new(.35f, .05f, .18f), .015f);
    }
}
