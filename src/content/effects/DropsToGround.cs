namespace Cordon.Content.Effects;

/// <summary>Lays its object on the ground below its parent each time the effect is shown: for the stain under a wound.</summary>
public sealed class DropsToGround : Component
{
    const float Headroom = .3f;
    const float Reach = 4;
    const float Lift = .02f;

    // Where there is no ground the stain is put well out of sight.
    const float Abyss = 1000;

    bool isDue;

    protected override void OnEnable() => isDue = true;

    protected override void OnLateUpdate()
    {
        if (!isDue)
            return;
        isDue = false;
        var above = Owner.Parent!.Position + Vector3.UnitY * Headroom;
        if (Physics.CastRay(above, -Vector3.UnitY, Reach, LayerMask.Of(Layers.Ground), out var ground))
            Owner.SetPlacement(ground.Point + ground.Normal * Lift, Rotations.Between(Vector3.UnitY, ground.Normal));
        else
            Owner.Position = above - Vector3.UnitY * Abyss;
    }
}
