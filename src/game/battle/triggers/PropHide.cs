namespace Cordon.Game;

/// <summary>Spins a collected prop away to nothing, and leaves it ready for reuse.</summary>
public sealed class PropHide : Component
{
    const float ShrinkTime = 1;
    const float TurnTime = 0.1f;

    /// <summary>A child to hide while the prop vanishes.</summary>
    public SceneObject? hideSon;

    public void SetHide()
    {
        SetWhole(false);
        Owner.ScaleTo(0, ShrinkTime).Then(() => Owner.SetActive(false));
        Owner.SpinLocalBy(new Vector3(360, 0, 0), TurnTime).Linear().Forever();
    }

    protected override void OnDisable()
    {
        Owner.StopTweens();
        Owner.LocalRotation = Quaternion.Identity;
        Owner.LocalScale = Vector3.One;
        SetWhole(true);
    }

    void SetWhole(bool isWhole)
    {
        hideSon?.SetActive(isWhole);
        Owner.Require<Collider>().Enabled = isWhole;
    }
}
