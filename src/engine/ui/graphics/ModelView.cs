namespace Cordon.Engine;

/// <summary>Shows live 3D models inside a panel: whatever stands on its stage, in metres, under studio lighting.</summary>
public sealed class ModelView : Graphic
{
    const float StageReach = 30;

    /// <summary>The parent of the models.</summary>
    public SceneObject Stage = null!;

    public Camera Camera = null!;

    /// <summary>Adds a view whose camera stands at <paramref name="eye"/> on the stage and looks at <paramref name="subject"/>.</summary>
    public static ModelView AddTo(SceneObject owner, Vector3 eye, Vector3 subject, float fieldOfView = 28)
    {
        var stage = owner.AddChild("Stage");
        var mount = owner.AddChild("StageCamera");
        (mount.LocalPosition, mount.LocalRotation) = (eye, Rotations.Look(subject - eye));

        // Every view shares one layer; the short reach keeps other views' stages, hundreds of canvas units away, out of sight.
        var camera = mount.Add(new Camera
        {
            FieldOfView = fieldOfView,
            Far = StageReach,
            Sees = LayerMask.Of(Layers.Showcase),
            Backdrop = Backdrop.Color,
            Lighting = Atmosphere.Studio,
            Target = new Texture(1, 1),
        });
        return owner.Add(new ModelView { Stage = stage, Camera = camera, BlocksPointer = false });
    }

    protected internal override void OnLateUpdate() => Stage.SetLayerOfTree(Layers.Showcase);

    internal override void Paint(UiPainter painter)
    {
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(Rect.Size * Ui.Scale));
        if (pixels != Camera.PixelSize)
            Camera.Target = new Texture((int)pixels.X, (int)pixels.Y);
        Stage.SetLayerOfTree(Layers.Showcase);
        painter.Quad(painter.Snap(Rect.Area), Patch.Whole(Camera.Target!), Color);
    }
}
