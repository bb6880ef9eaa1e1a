namespace Cordon.Content.Guns;

/// <summary>Arms that belong to a gun and not to a hero: they put on the sleeves and gloves of whoever is playing.</summary>
sealed class HeroArms : Component
{
    public void Dress(ArmModel arms) => arms.ShowOn(Owner);

    protected override void OnCreate() => ArmModel.Of(DataManager.Instance.curPlayerI).Reskin(Owner);
}
