namespace Cordon.Content.Props;

/// <summary>The two ways in which a prop is met: walked into, or shot.</summary>
static class PropColliders
{
    /// <summary>Makes the prop notice the player within <paramref name="reach"/> metres.</summary>
    public static void AddPlayerTrigger(this SceneObject prop, float reach)
    {
        prop.Layer = Layers.Trigger;
        prop.Add(new SphereCollider
        {
            IsTrigger = true,
            Notices = LayerMask.Of(GameLayers.Player),
            Centre = new(0, .9f, 0),
            Radius = reach,
        });
    }

    /// <summary>Makes the prop a target. On the enemies' layer it takes no bullet marks, and blasts set it off.</summary>
    public static void AddTarget(this SceneObject prop, Surface surface, Vector3 size, float lift = 0)
    {
        prop.Layer = GameLayers.Enemy;
        prop.Add(new BoxCollider { Centre = new(0, lift + size.Y / 2, 0), Size = size });
        prop.Add(surface);
    }
}
