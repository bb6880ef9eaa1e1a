/*
 * Builds one skinned renderer on boneRoot from the pieces below it when the object is created,
 * then switches the pieces off. If IceBodyRoot is set, a second renderer there reuses the merged
 * mesh and bones.
 */
namespace Cordon.Game;

/// <summary>Merges a character's skinned pieces into one, and can make an ice-covered copy of the result.</summary>
public sealed class SkinnedMeshCombine : Component
{
    public SceneObject? boneRoot;
    public SceneObject? IceBodyRoot;
    public Material? iceMaterial;

    protected override void OnCreate()
    {
        if (boneRoot is null)
            return;

        // The root's own renderer is left out, because it receives the merged result and would be
        // disabled with the pieces.
        var pieces = boneRoot.GetAllBelow<SkinnedRenderer>(includeHidden: true).FindAll(piece => piece.Owner != boneRoot);
        // A copy is used so that setting the texture does not alter the pieces' shared material.
        var material = pieces.FirstOrDefault()?.SharedMaterial.Copy() ?? new Material();
        material.Texture = pieces.Select(piece => piece.SharedMaterial.Texture).FirstOrDefault(texture => texture is not null);

        var body = RendererOn(boneRoot, material);
        MeshMerger.MergeSkinned(pieces, body);
        pieces.ForEach(piece => piece.Enabled = false);
        if (IceBodyRoot is null)
            return;

        // Without an ice material, the copy wears the body's.
        var ice = RendererOn(IceBodyRoot, iceMaterial ?? material);
        (ice.Mesh, ice.Bones, ice.BindPoses) = (body.Mesh, body.Bones, body.BindPoses);
    }

    SkinnedRenderer RendererOn(SceneObject target, Material material)
    {
        var renderer = target.GetOrAddComponent<SkinnedRenderer>();
        (renderer.CastsShadows, renderer.ReceivesShadows) = (false, false);
        (renderer.RootBone, renderer.SharedMaterial) = (boneRoot, material);
        return renderer;
    }
}
