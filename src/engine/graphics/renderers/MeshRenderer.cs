namespace Cordon.Engine;

/// <summary>Draws a rigid mesh at its object.</summary>
public sealed class MeshRenderer : ModelRenderer
{
    public override Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(Owner.WorldMatrix);

    public override IEnumerable<Vector3> PosedPoints() =>
        (Mesh?.Vertices ?? []).Select(vertex => Vector3.Transform(vertex.Position, Owner.WorldMatrix));
}

/// <summary>The short way to give an object a shape.</summary>
public static class MeshRendererExtensions
{
    public static MeshRenderer AddMesh(this SceneObject owner, Mesh mesh, Material? material = null)
    {
        var renderer = owner.Add<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material ?? Material.Plain;
        return renderer;
    }
}
