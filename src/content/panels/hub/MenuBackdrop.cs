namespace Cordon.Content.Panels;

/// <summary>The street behind the title screen and the hub: a checkpoint at dusk, with the two heroes before it.</summary>
public static class MenuBackdrop
{
    /// <summary>Adds the scenery, hidden, and returns it.</summary>
    public static SceneObject Build(SceneObject parent)
    {
        var scenery = parent.AddChild("UISence");
        scenery.SetActive(false);
        scenery.Add(new SceneAtmosphere());
        MenuHeroes.Add(scenery, 0, new(-0.5f, 0, 0), turn: -14);
        MenuHeroes.Add(scenery, 1, new(0.5f, 0, 0.15f), turn: 8);
        AddCamera(scenery);
        return scenery;
    }

    // The camera aims far down the street, so that its sideways move carries the heroes from the right of the picture to the left.
    static void AddCamera(SceneObject scenery)
    {
        var start = scenery.AddChild("Start", new(-1.9f, 1.0f, -5.2f));
        var mount = scenery.AddChild("UISenceCamera", start.LocalPosition);
        mount.Tag = Camera.MainTag;
        mount.Add(new Camera { FieldOfView = 38, Sees = ~LayerMask.Of(Layers.UI, Layers.Showcase) });
        mount.Add(new UICameraMoveControl
        {
            uiCamera = mount,
            startPos = start,
            overPos = scenery.AddChild("End", new(0.75f, 1.05f, -4.0f)),
            lookAtTran = scenery.AddChild("Aim", new(0, 0.75f, 12)),
        });
    }
}
