/*
 * Builds the helicopter as one fixed airframe mesh and two rotor meshes on children of their own,
 * which a looping clip turns by name. The ClipPlayer on the root starts that clip when the
 * helicopter is shown. Both rotors come from the same method and lie flat, so the tail rotor needs
 * a tilted parent.
 */
using static Cordon.Content.Props.PropPaint;

namespace Cordon.Content.Props;

/// <summary>The rescue helicopter, nose towards +z, skids on its origin, rotors turning.</summary>
public static class Helicopter
{
    /// <summary>
    /// Names both the child and the clip's track, which must agree or the rotor stands still.
    /// </summary>
    const string MainRotor = "MainRotor";
    const string TailRotor = "TailRotor";

    /// <summary>
    /// In one second the rotors make 4 and 6 whole turns (1440 and 2160 degrees), so the loop
    /// closes without a jump, and the linear ease keeps the speed even.
    /// </summary>
    static readonly Clip Running = new ClipBuilder("Running", 1)
        .Turn(MainRotor, (0, Vector3.Zero), (1, new Vector3(0, 1440, 0), Ease.Linear))
        .Turn(TailRotor, (0, Vector3.Zero), (1, new Vector3(0, 2160, 0), Ease.Linear))
        .Looping()
        .Build();

    public static Template Template { get; } = new("Helicopter", root =>
    {
        root.AddMesh(Airframe());
        root.AddChild(MainRotor, new(0, 3.25f, 0)).AddMesh(Rotor(5, 4));
        // The tilt sits on TailHub because the clip sets TailRotor's own rotation and would
        // overwrite it there.
        root.AddChild("TailHub", new(.22f, 2.75f, -6.3f), new(0, 0, 90)).AddChild(TailRotor).AddMesh(Rotor(.85f, 3));
        root.AddChild("Searchlight", new(0, .6f, 2), new(65, 0, 0)).Add(new Light { Cone = 40, Range = 35, Intensity = 3 });
        root.Add(new ClipPlayer { Clips = [Running], PlaysWhenShown = true });
    });

    static Mesh Airframe()
    {
        var mesh = new MeshBuilder();
        mesh.Enamel(Olive).Ellipsoid(new(0, 1.55f, .3f), new(1.1f, 1.05f, 2.5f), 18).Capsule(new(0, 2.5f, -1.1f), new(0, 2.5f, .5f), .48f);
        mesh.Capsule(new(0, 1.85f, -1.5f), new(0, 2.1f, -6.1f), .5f, .16f);
        // These points are pairs of z and height: the fin rises from the end of the tail boom to
        // 3.3.
        mesh.Profile([new(-5.6f, 2.1f), new(-6.3f, 3.3f), new(-6.75f, 3.3f), new(-6.3f, 1.5f), new(-6, 1.5f)], .12f, .04f);
        mesh.Box(new(0, 2.1f, -5.1f), new(1.9f, .07f, .5f), .03f);
        mesh.Paint(Color.Hex(0x1b2c3a), gloss: .95f, metal: .4f).Ellipsoid(new(0, 1.78f, 1.45f), new(.87f, .7f, 1.25f), 16);
        // The side windows are one box through the cabin. Its half width of 1.07 stands just out
        // of the hull, which is about 1.05 there.
        mesh.Box(new(0, 1.8f, -.1f), new(2.14f, .55f, .95f), .1f).Matt(Amber).Torus(new(0, 2, -4), Vector3.UnitZ, .28f, .06f);
        mesh.Iron().Cylinder(new(0, 2.8f, 0), new(0, 3.3f, 0), .1f, 8).BothSides(() => mesh
            .Tube([new(1.1f, .06f, -1.3f), new(1.1f, .06f, 1.7f), new(1.1f, .3f, 2.15f)], .06f, 6)
            .Tube([new(.6f, .8f, 1), new(1.02f, .5f, 1), new(1.1f, .06f, 1)], .045f, 6)
            .Tube([new(.6f, .8f, -.7f), new(1.02f, .5f, -.7f), new(1.1f, .06f, -.7f)], .045f, 6));
        return mesh.Lamp(Danger, 2).Sphere(new(0, 3.36f, -6.5f), .09f, 6)
            .Lamp(Paper, 2).Sphere(new(0, .72f, 1.95f), .15f, 8).Build("Helicopter");
    }

    static Mesh Rotor(float radius, int blades)
    {
        var mesh = new MeshBuilder().Iron().Sphere(Vector3.Zero, radius * .04f + .06f, 8).Rubber();
        // Blades lie in the xz plane at equal angles, 0, 90, 180 and 270 for four, so they spin
        // about y. Their width grows with the radius: .3 for the main rotor.
        for (int blade = 0; blade < blades; blade++)
            mesh.Beam(Vector3.Zero, Rotations.Euler(0, blade * 360f / blades, 0).Turn(new(0, 0, radius)), new(.1f + radius * .04f, .03f));
        return mesh.Build("Rotor");
    }
}
