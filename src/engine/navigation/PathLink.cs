namespace Cordon.Engine;

/// <summary>A way across a gap in the walkable area. An agent walks up to it and waits there: the game does the crossing.</summary>
public sealed class PathLink : Component
{
    WalkMesh? locatedOn;
    WalkSpot start, end;

    /// <summary>In the object's own space, like <see cref="To"/>.</summary>
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }
    public bool IsTwoWay { get; set; } = true;

    /// <summary>The detour, in metres, that an agent would rather walk than cross here.</summary>
    public float ExtraCost { get; set; } = 2;

    internal static List<PathLink> All { get; } = [];

    /// <summary>Gives the crossing that starts in a cell, if this link has one.</summary>
    internal bool Leaves(WalkMesh mesh, WalkCell cell, out WalkSpot from, out WalkSpot to)
    {
        const float Reach = 1.5f;
        if (locatedOn != mesh)
        {
            locatedOn = mesh;
            mesh.Locate(Vector3.Transform(From, Owner.WorldMatrix), Reach, out start);
            mesh.Locate(Vector3.Transform(To, Owner.WorldMatrix), Reach, out end);
        }
        (from, to) = IsTwoWay && end.Cell == cell ? (end, start) : (start, end);
        return from.Cell == cell && to.Cell != null;
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
