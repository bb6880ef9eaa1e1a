namespace Cordon.Engine;

/// <summary>A shape that queries can find, that bodies land on or, as a trigger, that notices what enters it.</summary>
/// <remarks>Its size is set before it joins the world; from then on it follows its object wherever that goes.</remarks>
public abstract class Collider : Component
{
    const int FewestPartsForTree = 8;

    Convex[] parts = [];
    BoundsTree? tree;
    Bounds bounds;
    int placedAt = -1;
    ColliderGroup? group;

    /// <summary>A trigger stops nothing and tells the <see cref="ITriggerListener"/>s on both sides. Queries still find it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The layers that a trigger notices. Narrow it where only the player matters: the rest then cost nothing.</summary>
    public LayerMask Notices { get; set; } = LayerMask.All;

    /// <summary>Unique among the colliders that have been in the world since the last reset.</summary>
    internal int Id { get; private set; }

    internal abstract int PartCount { get; }

    internal ReadOnlySpan<Convex> Parts
    {
        get
        {
            Refresh();
            return parts;
        }
    }

    internal Bounds Box
    {
        get
        {
            Refresh();
            return bounds;
        }
    }

    /// <summary>The middle of the shape in the world.</summary>
    public Vector3 WorldCentre => Box.Centre;

    /// <summary>Replaces the list's contents with the indices of the parts that the probe may touch.</summary>
    internal void FindParts(in Probe probe, List<int> into)
    {
        Refresh();
        into.Clear();
        if (tree != null)
        {
            tree.Collect(probe, into);
            return;
        }
        for (int i = 0; i < parts.Length; i++)
            into.Add(i);
    }

    internal abstract void Place(Span<Convex> into, in Placement at);

    protected override void OnEnable()
    {
        if (Id == 0)
            Id = ColliderRegistry.NextId();
        group = Owner.GetAbove<ColliderGroup>();
        ColliderRegistry.Add(this, group);
    }

    protected override void OnDisable()
    {
        ColliderRegistry.Remove(this, group);
        group = null;
    }

    protected internal override void OnParentChanged(bool keptWorldPlacement)
    {
        if (!IsRunning)
            return;
        OnDisable();
        OnEnable();
    }

    // Bones move every step, but their colliders are only placed when something asks where they are.
    void Refresh()
    {
        if (placedAt == Owner.PlacementVersion)
            return;
        if (parts.Length != PartCount)
            parts = new Convex[PartCount];
        Place(parts, new Placement(Owner));
        placedAt = Owner.PlacementVersion;
        bounds = Bounds.Empty;
        foreach (ref readonly var part in parts.AsSpan())
            bounds = bounds.Including(part.Bounds);
        if (parts.Length >= FewestPartsForTree)
            tree = new BoundsTree(Array.ConvertAll(parts, part => part.Bounds));
    }

    /// <summary>Where the collider's object stands.</summary>
    internal readonly struct Placement(SceneObject owner)
    {
        readonly Matrix4x4 matrix = owner.WorldMatrix;

        public Vector3 Scale => new(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());

        public float LargestScale => MathF.Max(Scale.X, MathF.Max(Scale.Y, Scale.Z));

        public Vector3 Point(Vector3 local) => Vector3.Transform(local, matrix);

        public Convex Box(in OrientedBox box) => Convex.Box(Point(box.Centre), box.Size * Scale, owner.Rotation * box.Rotation);
    }
}
