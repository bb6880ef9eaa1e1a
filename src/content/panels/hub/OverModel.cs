namespace Cordon.Content.Panels;

/// <summary>Keeps a widget over a model of the menu scenery, whatever the window's shape.</summary>
sealed class OverModel(Func<SceneObject> model, float height) : Component
{
    protected override void OnLateUpdate()
    {
        var camera = GameManager.instance.uiSence.GetBelow<Camera>()!;
        Owner.Position = Ui.FromScreen(camera.WorldToScreen(model().Position + height * Vector3.UnitY).AsVector2());
    }
}
