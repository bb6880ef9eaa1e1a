/*
 * Adds the shapes of barrels, crates, pigs and the like to a MeshBuilder that the caller supplies,
 * and hands the same builder back, so a model can be built alone or nested in another, as GoldPig
 * does with PigHead. Current paint carries over from shape to shape. Weathered repaints only what
 * is already there and skips glowing vertices, so its place in a chain decides which parts get
 * dirty.
 */
using static Cordon.Content.Props.PropPaint;

namespace Cordon.Content.Props;

/// <summary>The models of the props that are there to be shot.</summary>
static class ShootableModels
{
    static readonly Color Pine = Color.Hex(0xa87c48);

    public static MeshBuilder Barrel(MeshBuilder mesh)
    {
        const float Radius = .32f;
        // The points are pairs of radius and height: up the wall, over the rim and down to a lid
        // sunk .03 below it. Weathered colours by vertex, so the extra points on the straight wall
        // let the dirt vary with height.
        mesh.Enamel(Color.Hex(0xd8321f)).Lathe(
            [new(Radius, 0), new(Radius, .15f), new(Radius, .5f), new(Radius, .8f), new(Radius, .96f),
                new(.3f, .96f), new(.3f, .93f), new(0, .93f)], 18);
        foreach (float height in new[] { .02f, .27f, .7f, .95f })
            mesh.Torus(new(0, height, 0), Vector3.UnitY, Radius, .016f, 18);
        mesh.Steel().Cylinder(new(.17f, .93f, 0), new(.17f, .96f, 0), .045f, 6).Weathered();
        // Follows Weathered, because the black flame does not glow and would be dirtied. The outer
        // At turns and the inner one then moves out along the turned z, which puts the signs at 0,
        // 120 and 240 degrees.
        for (int side = 0; side < 3; side++)
        {
            using (mesh.At(new Vector3(0, .485f, 0), new(0, side * 120, 0)))
            using (mesh.At(new Vector3(0, 0, Radius)))
                FireWarning(mesh);
        }
        return mesh;
    }

    public static MeshBuilder AlarmPost(MeshBuilder mesh)
    {
        mesh.Iron().Box(new(0, .04f, 0), new(.45f, .08f, .45f), .02f).Cylinder(Vector3.Zero, new(0, 1.5f, 0), .045f, 8);
        // Weathered comes before the siren is added, so only the post and its cable get dirty.
        mesh.Rubber().Tube([new(.05f, 1.4f, 0), new(.12f, 1, .03f), new(.06f, .5f, 0), new(.2f, .08f, .1f)], .012f, 5).Weathered();
        using (mesh.At(new Vector3(0, 1.75f, 0), scale: new(1.3f)))
            return CollectableModels.Siren(mesh);
    }

    /// <summary>A slatted crate with a patch of <paramref name="sign"/> colour that tells what is inside.</summary>
    public static MeshBuilder Crate(MeshBuilder mesh, Color sign)
    {
        // A dark core that shows through the gaps: slats are .175 high and .19 apart, which leaves
        // .015 between them.
        mesh.Matt(Pine * .45f).Box(new(0, .38f, 0), new(.72f, .74f, .72f));
        for (int side = 0; side < 4; side++)
        {
            using (mesh.At(Vector3.Zero, new(0, side * 90, 0)))
            {
                for (int slat = 0; slat < 4; slat++)
                    mesh.Matt(Pine * (.85f + .25f * Noise.Hash(side, slat)))
                        .Box(new(0, .1f + slat * .19f, .37f), new(.74f, .175f, .025f), .006f);
                // One post for each quarter turn makes the four corners.
                mesh.Matt(Pine * .8f).Box(new(.37f, .39f, .37f), new(.09f, .78f, .09f), .01f);
                mesh.Lamp(sign, .08f).Cylinder(new(0, .4f, .37f), new(0, .4f, .39f), .19f, 14);
                mesh.Lamp(Paper, .2f).Cross(new(0, .4f, .39f), .22f, .01f);
            }
            // Outside the turn, the same counter lays the top boards side by side, at z = -.285,
            // -.095, .095 and .285.
            mesh.Matt(Pine * (.9f + .1f * side)).Box(new(0, .77f, (side - 1.5f) * .19f), new(.76f, .025f, .175f), .006f);
        }
        return mesh.Weathered();
    }

    /// <summary>A pig's head that looks along +z, in the current paint.</summary>
    public static MeshBuilder PigHead(MeshBuilder mesh)
    {
        // Head, snout and ears take the caller's paint, but the eyes and nostrils switch to
        // rubber, so set a new paint before adding more afterwards.
        mesh.Ellipsoid(Vector3.Zero, new(.26f, .23f, .24f), 14).Cylinder(new(0, -.04f, .17f), new(0, -.04f, .32f), .1f, 12, .025f);
        mesh.BothSides(() => mesh.Cone(new(.14f, .14f, 0), new(.27f, .33f, .08f), .09f, 0, 8));
        return mesh.Rubber().BothSides(() => mesh.Sphere(new(.11f, .07f, .2f), .03f, 8).Sphere(new(.038f, -.04f, .312f), .022f, 6));
    }

    public static MeshBuilder GoldPig(MeshBuilder mesh)
    {
        mesh.Brass().Ellipsoid(new(0, .5f, -.05f), new(.36f, .34f, .48f), 16);
        mesh.BothSides(() => mesh.Capsule(new(.19f, .3f, .18f), new(.21f, .07f, .2f), .1f, .08f)
            .Capsule(new(.19f, .3f, -.3f), new(.21f, .07f, -.32f), .1f, .08f));
        mesh.Tube([new(0, .58f, -.5f), new(.04f, .66f, -.6f), new(-.04f, .72f, -.56f), new(-.02f, .66f, -.66f)], .022f, 6, .008f);
        // The coin spans .77 to .99 in height and the back ends at .84, so about a third of it is
        // sunk in the slot.
        mesh.Cylinder(new(-.015f, .88f, -.05f), new(.015f, .88f, -.05f), .11f, 14, .008f);
        using (mesh.At(new Vector3(0, .58f, .38f)))
            return PigHead(mesh);
    }

    public static MeshBuilder Hat(MeshBuilder mesh)
    {
        mesh.Matt(Danger)
            .Tube([new(0, .04f, 0), new(0, .2f, 0), new(.05f, .35f, 0), new(.17f, .42f, 0), new(.27f, .34f, 0)], .19f, 12, .02f);
        return mesh.Matt(Color.White).Torus(new(0, .05f, 0), Vector3.UnitY, .19f, .055f).Sphere(new(.29f, .3f, 0), .06f, 8);
    }

    static void FireWarning(MeshBuilder mesh)
    {
        mesh.Lamp(Amber, .45f).Extrude([new(0, -.17f), new(.15f, 0), new(0, .17f), new(-.15f, 0)], .02f);
        // Both shapes are centred on the same plane, and the extra depth of .006 brings the flame
        // .003 in front of the diamond.
        mesh.Matt(Soot).Extrude(
            [new(-.03f, -.08f), new(.03f, -.08f), new(.06f, -.02f), new(.04f, .04f), new(.025f, .01f),
                new(0, .1f), new(-.06f, -.02f)], .026f);
    }
}
