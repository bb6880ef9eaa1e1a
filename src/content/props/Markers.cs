namespace Cordon.Content.Props;

/// <summary>The signs that show the player where to go and where to stand.</summary>
public static class Markers
{
    /// <summary>Keeps a small thing readable in the darkest corner.</summary>
    internal static readonly Material Highlighted = new() { Name = "Highlighted", Glow = .06f, Rim = 1 };

    static readonly Lazy<Mesh> Chevrons = new(() =>
    {
        var mesh = new MeshBuilder().Lamp(PropPaint.Amber, .3f);
        foreach (float y in new[] { 0, .3f })
            mesh.Extrude([new(0, y - .3f), new(.32f, y), new(.32f, y + .17f), new(0, y - .11f), new(-.32f, y + .17f), new(-.32f, y)],
                .07f, .015f);
        return mesh.Build("Chevrons");
    });

    /// <summary>The road sign of story steps.</summary>
    public static Template RoadSign { get; } = new("RoadSign", root =>
    {
        root.AddGlow(PropPaint.Amber, .8f, 4);
        root.AddHovering(1).AddMesh(Chevrons.Value).CastsShadows = false;
    });

    /// <summary>The ground to hold in a guard goal: a ring of light round a field radio.</summary>
    public static Template GuardSpot { get; } = new("GuardSpot", root =>
    {
        root.AddGlow(PropPaint.Signal, 3, 1.2f);
        root.AddChild("Radio").AddMesh(FieldRadio());
        root.AddChild("Lamp", new(0, 1.9f, 0)).Add(new Light { Color = PropPaint.Signal, Range = 6, Intensity = 1.2f });
        root.Add(new PathObstacle { Radius = .4f });
    });

    static Mesh FieldRadio()
    {
        var mesh = new MeshBuilder().Iron();
        for (int leg = 0; leg < 3; leg++)
            mesh.Cylinder(new(0, .8f, 0), Rotations.Euler(0, leg * 120, 0).Turn(new(0, 0, .45f)), .018f, 6);
        mesh.Enamel(PropPaint.Olive).Box(new(0, .95f, 0), new(.42f, .3f, .24f), .02f);
        mesh.Rubber().BothSides(() => mesh.Cylinder(new(.12f, .88f, -.14f), new(.12f, .88f, .14f), .03f, 8));
        mesh.Steel().Cone(new(.14f, 1.1f, 0), new(.14f, 2, 0), .012f, .005f, 6).Weathered();
        mesh.Lamp(PropPaint.Signal, 1.5f).Box(new(0, 1.01f, 0), new(.28f, .08f, .246f)).Sphere(new(.14f, 2, 0), .045f, 8);
        return mesh.Build("FieldRadio");
    }
}
