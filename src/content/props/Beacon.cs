using System.Collections.Concurrent;

namespace Cordon.Content.Props;

/// <summary>The light and the motion by which the player spots what matters in a cluttered street.</summary>
static class Beacon
{
    const string Floating = "Floating";

    static readonly Material Halo = new() { Name = "Beacon", Blending = Blending.Additive, IsLit = false, IsTwoSided = true };
    static readonly ConcurrentDictionary<(Color, float, float), Mesh> Glows = [];

    static readonly Clip Hover = new ClipBuilder("Hover", 4)
        .Move(Floating, (0, Vector3.Zero), (1, new Vector3(0, .1f, 0)), (2, Vector3.Zero), (3, new Vector3(0, .1f, 0)), (4, Vector3.Zero))
        .Turn(Floating, (0, Vector3.Zero), (4, new Vector3(0, 360, 0), Ease.Linear))
        .Looping()
        .Build();

    /// <summary>A ring on the ground with a column of light fading upwards from it.</summary>
    public static SceneObject AddGlow(this SceneObject prop, Color colour, float radius, float height)
    {
        var glow = prop.AddChild("Glow", new Vector3(0, .03f, 0));
        glow.AddMesh(Glows.GetOrAdd((colour, radius, height), _ => GlowMesh(colour, radius, height)), Halo).CastsShadows = false;
        return glow;
    }

    /// <summary>A child that turns and bobs about a point <paramref name="height"/> above the prop.</summary>
    public static SceneObject AddHovering(this SceneObject prop, float height)
    {
        var pivot = prop.AddChild("Hover", new Vector3(0, height, 0));
        pivot.Add(new ClipPlayer { Clips = [Hover], PlaysWhenShown = true });
        return pivot.AddChild(Floating);
    }

    static Mesh GlowMesh(Color colour, float radius, float height)
    {
        var mesh = new MeshBuilder().Paint(colour.WithAlpha(.5f)).Lathe([new(radius, 0), new(radius - .05f, .002f)], 28);
        int column = mesh.VertexCount;
        mesh.Lathe([new(radius - .03f, 0), new(radius - .04f, height * .25f), new(radius - .05f, height)], 28);
        mesh.Repaint(vertex => colour.WithAlpha(.12f * MathF.Pow(1 - Maths.Clamp01(vertex.Position.Y / height), 4)), column);
        return mesh.Build("Glow");
    }
}
