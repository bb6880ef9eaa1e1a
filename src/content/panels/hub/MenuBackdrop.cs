using Cordon.Content.Effects;
using Cordon.Content.Kit;

namespace Cordon.Content.Panels;

/// <summary>The street behind the title screen and the hub: a checkpoint under the cordon at dusk, with the two heroes before it.</summary>
public static class MenuBackdrop
{
    /// <summary>In canvas units.</summary>
    const float FocalLength = 740;

    static readonly Lazy<Scenery> checkpoint = new(() =>
    {
        var s = new Scenery(seed: 4);
        LayStreet(s);
        RaiseCordon(s);
        PitchCamp(s);
        return s;
    });

    /// <summary>Adds the scenery, hidden, and returns it.</summary>
    public static SceneObject Build(SceneObject parent)
    {
        var scenery = parent.AddChild("UISence").Hidden();
        scenery.Add(new SceneAtmosphere { Atmosphere = Skies.Dusk with { SunHeading = -128, SunElevation = 30, FogDistance = 75, Fill = 0.45f } });
        checkpoint.Value.AddMeshesTo(scenery.AddChild("Street"));
        checkpoint.Value.AddFixturesTo(scenery);
        Fx.Embers.Instantiate(scenery);
        MenuHeroes.Add(scenery, 0, new(-0.5f, 0, 0), turn: -6);
        MenuHeroes.Add(scenery, 1, new(0.5f, 0, 0.15f), turn: 12);
        AddCamera(scenery);
        return scenery;
    }

    static void LayStreet(Scenery s)
    {
        var road = new Area(-6, -10, 6, 34);
        s.Ground(road, Finishes.Asphalt);
        s.Pavement(new(-9, -10, -6, 34));
        s.Pavement(new(6, -10, 9, 34));
        s.Terrace(new(-19, 4, -9, 34), Sides.East | Sides.South, "BAKERY", null, "CHEMIST");
        s.Terrace(new(9, -4, 19, 34), Sides.West, null, "HARDWARE", null, "BOOKS");
        s.Skyline(new Spot(0, 20, Y: -0.1f), radius: 110);
        s.PaintLine((1.6f, -8), (1.6f, 24), gap: 2);
        s.Litter(new(-6, -2, 6, 16), 70);
        s.StreetLamp((6.6f, 9, -90));
        s.StreetLamp((-6.6f, 17, 90));
        s.Wire(new(-9, 7, 13), new(9, 7.5f, 15));
    }

    static void RaiseCordon(Scenery s)
    {
        s.CordonWall((-9, 27), (9, 27));
        s.WatchTower((4.5f, 24));
        s.Floodlight((-3.5f, 22, 170));
        s.ArmyTruck((-4, 16, 200));
        s.BurntCar((6.2f, 14, 25), isBurning: true);
        s.Fixture(Fx.SmokeColumn(), new(-14, 4, 58));
    }

    static void PitchCamp(Scenery s)
    {
        s.PoliceCar((3.9f, 6, 118));
        s.Sandbags((-3.6f, 3.4f), (-0.6f, 4));
        s.Drum((-1.9f, 1.9f), isBurning: true);
        s.Trestle((0.6f, 9, 10));
        s.TrafficCone((1.7f, 2.4f));
        s.TrafficCone((2.7f, 1.2f, 60), isToppled: true);
        s.CrateStack((-4.6f, 6.5f, 15));
        s.Signpost("QUARANTINE\nNO EXIT", SignStyle.Warning, (2.9f, 11, 12));
    }

    // The camera aims far down the street, so that its sideways move carries the heroes from the right of the picture to the left.
    static void AddCamera(SceneObject scenery)
    {
        var start = scenery.AddChild("Start", new(-1.6f, 0.9f, -4.4f));
        var mount = scenery.AddChild("UISenceCamera", start.LocalPosition);
        mount.Tag = Camera.MainTag;
        var camera = mount.Add(new Camera { Sees = ~LayerMask.Of(Layers.UI, Layers.Showcase) });

        // A taller window sees more sky and road, as the canvas does, so that the heroes stay between the menus.
        mount.Add(new Watcher<float>(() => Ui.Size.Y, height => camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(height / 2 / FocalLength))));
        mount.Add(new UICameraMoveControl
        {
            uiCamera = mount,
            startPos = start,
            overPos = scenery.AddChild("End", new(0.75f, 0.9f, -3.8f)),
            lookAtTran = scenery.AddChild("Aim", new(0, 1.3f, 12)),
        });
    }
}
