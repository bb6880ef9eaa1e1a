namespace Cordon.Game;

/// <summary>Shows its object's box collider to a level designer as a solid red box.</summary>
public sealed class DrawBox : Component
{
    protected override void OnStart()
    {
        var box = Owner.Require<BoxCollider>();
        DesignAids.Box(Bounds.Around(Owner.Position + box.Centre * Owner.WorldScale, box.Size * Owner.WorldScale), Color.Red,
            isSolid: true);
    }
}

/// <summary>Shows a box collider, its own unless another is given, to a level designer as a cyan outline.</summary>
public sealed class ShowGizmosBox : Component
{
    public BoxCollider? boxCollider;

    protected override void OnStart()
    {
        boxCollider ??= Owner.Require<BoxCollider>();
        DesignAids.Box(Bounds.Around(boxCollider.Owner.Position + boxCollider.Centre, boxCollider.Size), new Color(0, 1, 1),
            isSolid: false);
    }
}
