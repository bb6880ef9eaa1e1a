namespace Cordon.Game;

/// <summary>The bones that an enemy and its ragdoll have in common, and the merging of a body's parts into one mesh.</summary>
public class BoneInfo : Component
{
    /// <summary>In the order of <see cref="Bone"/>; any further ones only pass their pose on to the ragdoll.</summary>
    public SceneObject[] bones = [];

    /// <summary>Worn and held things, in the same order on both. The ragdoll shows those that the enemy still had.</summary>
    public SceneObject[] armors = [];

    /// <summary>Draws all skinned parts below <paramref name="boneRoot"/> as one, in place of any earlier merge.</summary>
    public void CombineMesh(SceneObject boneRoot)
    {
        var merged = boneRoot.Get<SkinnedRenderer>() ?? boneRoot.Add<SkinnedRenderer>();
        var parts = boneRoot.GetAllBelow<SkinnedRenderer>(includeHidden: true);
        parts.RemoveAll(part => part == merged || part.Owner.Get<KeptApart>() is not null);
        if (parts.Count == 0)
            return;

        MeshMerger.MergeSkinned(parts, merged);
        merged.RootBone = boneRoot;
        merged.SharedMaterial = parts[0].SharedMaterial;
        merged.ContactShadow = parts.Max(part => part.ContactShadow);
        parts.ForEach(part => part.Enabled = false);
    }

    /// <summary>Marks a skin that stays out of the merge, because it is switched on and off or has a material of its own.</summary>
    public class KeptApart : Component;
}
