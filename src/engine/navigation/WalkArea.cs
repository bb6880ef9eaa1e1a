namespace Cordon.Engine;

/// <summary>Makes a baked mesh the one that agents walk on, for as long as its object is in the world.</summary>
public sealed class WalkArea : Component
{
    public WalkMesh Mesh { get; set; } = null!;

    protected override void OnEnable()
    {
        WalkMesh.Current = Mesh;
        Mesh.Rehearse();
    }

    protected override void OnDisable()
    {
        if (WalkMesh.Current == Mesh)
            WalkMesh.Current = null;
    }
}
