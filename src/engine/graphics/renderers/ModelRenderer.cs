namespace Cordon.Engine;

/// <summary>A coarser mesh that takes over from a distance on; a null mesh makes the thing vanish there.</summary>
public readonly record struct DetailLevel(float FromDistance, Mesh? Mesh);

/// <summary>Draws a mesh, rigid or skinned.</summary>
public abstract class ModelRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>In rising order of distance, as seen through a 60 degree lens at the highest quality.</summary>
    public DetailLevel[] Details { get; set; } = [];

    public Mesh? MeshAt(float distance)
    {
        var mesh = Mesh;
        foreach (var level in Details)
        {
            if (distance >= level.FromDistance)
                mesh = level.Mesh;
        }
        return mesh;
    }

    /// <summary>Where every vertex is in the world now.</summary>
    public abstract IEnumerable<Vector3> PosedPoints();
}
