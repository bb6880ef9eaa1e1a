namespace Cordon.Content.Effects;

/// <summary>Keeps weather round the viewer, so that a few hundred particles seem to fill a city.</summary>
public sealed class StaysWithViewer(float height) : Component
{
    const float Lead = 4;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            Owner.Position = camera.Owner.Position + camera.Owner.Forward.Flat() * Lead + Vector3.UnitY * height;
    }
}
