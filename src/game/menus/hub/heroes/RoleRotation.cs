namespace Cordon.Game;

/// <summary>Measures drags over a model's collider as a spin speed. No model uses it at present.</summary>
public sealed class RoleRotation : Component
{
    const float Reach = 1000;

    public bool onDrag;
    public float speed = 6;
    public float tempSpeed;
    public float axisX = 1;
    public float axisY = 1;
    public float cXY = 1;

    bool isHeld;

    /// <summary>The full speed during a drag; afterwards it runs down, more slowly after a faster drag.</summary>
    public float Rigid() => tempSpeed = onDrag ? speed : tempSpeed > 0 ? tempSpeed - 2 * speed * Clock.Delta / cXY : 0;

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.MouseLeft) && IsUnderPointer())
        {
            isHeld = true;
            axisX = axisY = 0;
            return;
        }
        isHeld &= Input.IsDown(Key.MouseLeft);
        if (!isHeld)
            return;
        onDrag = true;
        (axisX, axisY) = (-Input.MouseDelta.X, Input.MouseDelta.Y);
        cXY = Input.MouseDelta == Vector2.Zero ? 1 : Input.MouseDelta.Length();
    }

    bool IsUnderPointer() => Camera.Main?.RayThroughScreen(Input.PointerPosition) is { } ray
        && Physics.CastRay(ray.Origin, ray.Direction, Reach, LayerMask.All, out var hit) && hit.Object == Owner;
}
