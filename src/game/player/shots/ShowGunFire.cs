namespace Cordon.Game;

/// <summary>Shows the parts of a muzzle flash whenever it is shown itself.</summary>
public class ShowGunFire : Component
{
    public SceneObject[] effectObjs = [];

    protected override void OnEnable()
    {
        foreach (var effect in effectObjs)
            effect.SetActive(true);
    }
}
