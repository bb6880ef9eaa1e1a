/*
 * Builds one template per gun id: the trigger and the shared case mesh sit on the root, while a
 * Display child carries the glow and the hovering gun and is handed to WeaponBoxContral with the
 * id.
 */
using Cordon.Content.Guns;
using static Cordon.Content.Props.PropPaint;

namespace Cordon.Content.Props;

/// <summary>An open gun case with a gun turning above it, which the player gets to try by walking up to it.</summary>
public static class WeaponStand
{
    const float DisplayScale = 1.5f;

    static readonly Lazy<Mesh> Case = new(() =>
    {
        var mesh = new MeshBuilder().Iron().Box(new(0, .08f, 0), new(1.15f, .16f, .42f), .03f);
        mesh.HazardStrip(new(0, .08f, 0), new(.9f, .06f, .424f)).Matt(Soot).Box(new(0, .155f, 0), new(1.05f, .02f, .33f));
        using (mesh.At(new Vector3(0, .16f, -.21f), new(-20, 0, 0)))
            mesh.Iron().Box(new(0, .2f, -.02f), new(1.15f, .42f, .07f), .025f).Matt(Soot).Box(new(0, .2f, .015f), new(1.05f, .33f, .01f));
        return mesh.Weathered().Build("GunCase");
    });

    public static Template For(int gunId) => new($"WeaponStand{gunId}", root =>
    {
        root.AddPlayerTrigger(1.2f);
        root.AddMesh(Case.Value);
        var display = root.AddChild("Display");
        display.AddGlow(Signal, .85f, 3);
        ShowGun(display.AddHovering(1), gunId);
        root.Add(new WeaponBoxContral { Weapon = display, WeaponID = gunId });
    });

    static void ShowGun(SceneObject parent, int gunId)
    {
        var gun = GunCatalogue.Firearms[gunId].Model.ShowOn(parent.AddChild("Gun"));
        gun.LocalScale = new(DisplayScale);
        // LocalPosition is not affected by the object's own LocalScale, so the mesh centre has to
        // be scaled here: a centre at y = .2 needs an offset of -.3, not -.2, for the gun to turn
        // about its middle.
        gun.LocalPosition = -gun.Require<MeshRenderer>().Mesh!.Bounds.Centre * DisplayScale;
    }
}
