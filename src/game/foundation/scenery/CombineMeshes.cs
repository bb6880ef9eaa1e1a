/*
 * Turns a group of separate meshes into one mesh drawn by the group's own renderer. OnStart and
 * DoRecord both enter through Combine, which works each piece's light map placement into the
 * merged UVs, destroys the pieces and removes this component. CombineMesh is the other path, which
 * leaves the pieces in place but hidden. Neither path sets a material, so GetChildMaterial has to
 * run while the pieces still exist, unless the group's renderer already has one.
 */
namespace Cordon.Game;

/// <summary>Merges the meshes below its object into one on the object itself, keeping their places in the light map.</summary>
public sealed class CombineMeshes : Component
{
    public bool isCombined;
    public bool isHideOnLow;

    MeshRenderer Merged => Owner.GetOrAddComponent<MeshRenderer>();

    public void ableThis() => Enabled = true;

    public void disableThis() => Enabled = false;

    public void GetChildMaterial()
    {
        if (Pieces() is not [var first, ..])
            return;

        Merged.SharedMaterial = first.SharedMaterial;
        Log.Info("添加完毕");
    }

    public void Combine()
    {
        if (!Enabled || isCombined)
            return;

        isCombined = true;
        CombineWithLightMap();
    }

    public void CombineWithLightMap()
    {
        var pieces = Pieces();
        var shape = Merge(pieces);
        shape.RecomputeNormals();
        // Tangents and light map UVs belong to vertices by index, so they are joined from the same
        // list, in the same order, that Merge was given.
        Merged.Mesh = new Mesh(shape.Vertices, shape.Indices)
        {
            Tangents = [.. pieces.SelectMany(piece => PerVertex(piece.Mesh!, piece.Mesh!.Tangents))],
            LightmapUvs = [.. pieces.SelectMany(PlacesInLightmap)],
        };
        // One renderer has one slot, so the last piece that has a light map decides for the whole
        // group.
        Merged.LightmapSlot = pieces.FindLast(piece => piece.LightmapSlot != -1)?.LightmapSlot ?? -1;
        pieces.ForEach(piece => piece.Owner.Destroy());
        Remove();
    }

    /// <summary>Merges without regard to light maps, and only hides the pieces.</summary>
    public void CombineMesh()
    {
        var pieces = Pieces();
        Merged.Mesh = Merge(pieces);
        pieces.ForEach(piece => piece.Owner.SetActive(false));
    }

    protected override void OnEnable()
    {
        // A group with a collider of its own is there only to be walked into.
        if (Owner.Get<Collider>() is MeshCollider or BoxCollider)
            Owner.Get<MeshRenderer>()?.Enabled = false;
    }

    protected override void OnStart() => Combine();

    /// <summary>
    /// Fills in one default per vertex where a mesh has no values, or later pieces would shift: 4
    /// vertices without tangents and then 3 with them must give 7 entries.
    /// </summary>
    static T[] PerVertex<T>(Mesh mesh, T[] values) => values.Length > 0 ? values : new T[mesh.VertexCount];

    static IEnumerable<Vector2> PlacesInLightmap(MeshRenderer piece)
    {
        var (mesh, place) = (piece.Mesh!, piece.LightmapScaleOffset);
        // X and Y scale, Z and W shift: with a place of (0.5, 0.5, 0.25, 0), the UV (1, 1) becomes
        // (0.75, 0.5).
        return PerVertex(mesh, Array.ConvertAll(mesh.LightmapUvs, uv => new Vector2(place.Z, place.W) + place.AsVector2() * uv));
    }

    List<MeshRenderer> Pieces() => Owner.GetAllBelow<MeshRenderer>().FindAll(piece => piece.Owner != Owner && piece.Mesh is not null);

    Mesh Merge(List<MeshRenderer> pieces)
    {
        // Piece to world, then world to group: unrotated and unscaled, a piece at x = 5 in a group
        // at x = 3 lands at x = 2.
        Matrix4x4.Invert(Owner.WorldMatrix, out var toGroup);
        return MeshMerger.Merge(pieces.Select(piece => (piece.Mesh!, piece.Owner.WorldMatrix * toGroup)));
    }
}
