/*
 * Builds a chest from two objects: the root notices the player and holds BoxContral, and its child
 * Chest holds the solid body, the lid, the glow and the Animator. The graph goes from a still
 * state to an opening clip, which moves the lid by name. Body and lid are separate shared meshes,
 * so the same pair also serves for Miniature.
 */
using static Cordon.Content.Props.PropPaint;

namespace Cordon.Content.Props;

/// <summary>The supply chest that story steps place. It stands on its origin with its front towards +z.</summary>
public static class TreasureBox
{
    /// <summary>
    /// Used for the child and for the clip's track, so both find the same object.
    /// </summary>
    const string Lid = "Lid";
    const string Glow = "Glow";

    /// <summary>
    /// The back upper edge of the body. ModelLid draws the lid forward from its own origin, so
    /// turning it here swings it like a real one.
    /// </summary>
    static readonly Vector3 Hinge = new(0, .5f, -.3f);
    static readonly Lazy<Mesh> BodyMesh = new(() => ModelBody(new MeshBuilder()).Build("Chest"));
    static readonly Lazy<Mesh> LidMesh = new(() => ModelLid(new MeshBuilder()).Build("ChestLid"));

    /// <summary>
    /// The blend time is 0, so opening starts at once. The lid jerks up 7 degrees, falls shut at .3
    /// and swings to 105 by .8; negative angles about x raise its front. The glow goes out at .9,
    /// once the lid is up.
    /// </summary>
    static readonly AnimatorGraph Graph = new(
        0,
        new AnimatorState(new ClipBuilder("Closed", 1).Build()),
        new AnimatorState(new ClipBuilder(BoxContral.OpenState, 1)
            .Turn(Lid, (0, Vector3.Zero), (.15f, new Vector3(-7, 0, 0)), (.3f, Vector3.Zero), (.8f, new Vector3(-105, 0, 0), Ease.OutBack))
            .Show(Glow, (0, true), (.9f, false))
            .Build()).With<AnimationBoxOpen>());

    public static Template Template { get; } = new("TreasureBox", root =>
    {
        var chest = root.AddChild("Chest");
        // The solid parts need a child of their own, because an object has one layer and
        // AddPlayerTrigger sets the root's to Trigger.
        chest.Layer = Layers.Ground;
        chest.AddMesh(BodyMesh.Value);
        chest.AddChild(Lid, Hinge).AddMesh(LidMesh.Value);
        chest.AddGlow(Amber, .95f, 3);
        chest.Add(new BoxCollider { Centre = new(0, .25f, 0), Size = new(1, .5f, .6f) });
        chest.Add(new Surface { curSurfaceType = SurfaceType.金属 });
        chest.Add(new PathObstacle { Radius = .5f });
        root.AddPlayerTrigger(1.9f);
        // The Animator is added to the chest, above the lid that its clip turns, and is passed on
        // to BoxContral.
        root.Add(new BoxContral { anim = chest.Add(new Animator { Graph = Graph, Unscaled = true }) });
    });

    /// <summary>The closed chest, small enough to carry off.</summary>
    internal static MeshBuilder Miniature(MeshBuilder mesh)
    {
        // At half size the chest is about .325 high, so lowering it by .16 centres it on the
        // origin. The hinge offset inside is halved too.
        using (mesh.At(new Vector3(0, -.16f, 0), scale: new(.5f)))
        {
            mesh.Add(BodyMesh.Value);
            using (mesh.At(Hinge))
                return mesh.Add(LidMesh.Value);
        }
    }

    static MeshBuilder ModelBody(MeshBuilder mesh)
    {
        mesh.Enamel(Olive).Box(new(0, .26f, 0), new(1, .46f, .6f), .03f).HazardStrip(new(0, .16f, 0), new(.6f, .08f, .604f));
        mesh.BothSides(() =>
        {
            mesh.Iron().Box(new(.46f, .25f, .26f), new(.11f, .5f, .11f), .02f).Box(new(.46f, .25f, -.26f), new(.11f, .5f, .11f), .02f);
            mesh.Tube([new(.5f, .34f, -.11f), new(.56f, .28f, -.1f), new(.56f, .28f, .1f), new(.5f, .34f, .11f)], .014f, 6);
            mesh.Steel().Box(new(.26f, .42f, .305f), new(.08f, .13f, .025f), .008f);
        });
        mesh.Weathered().Lamp(Amber, 1.5f).Box(new(0, .4f, .302f), new(.16f, .04f, .012f));
        // The body is a solid box up to .49; this glowing sheet .003 above it passes for the
        // inside and stays hidden under the lid until that opens.
        return mesh.Lamp(Amber, .8f).Floor(new(0, .493f, 0), new(.8f, .46f));
    }

    static MeshBuilder ModelLid(MeshBuilder mesh)
    {
        mesh.Enamel(Olive * 1.12f).Box(new(0, .075f, .3f), new(1.03f, .15f, .63f), .04f);
        // The straps are .02 higher and deeper than the lid, so they stand out .01 at its edges.
        mesh.Iron().BothSides(() => mesh.Box(new(.26f, .08f, .3f), new(.07f, .17f, .65f), .02f));
        return mesh.Matt(Amber).Cylinder(new(0, .14f, .3f), new(0, .153f, .3f), .13f, 6);
    }
}
