using System.Runtime.CompilerServices;

namespace Cordon.Desktop;

/// <summary>
/// Small moving things that look the same, drawn in one draw: the parts of a fallen body, or copies of one rigid thing such as
/// coins. Each rigid thing follows a bone of its own, and the parts of a body share its bones, so every piece is placed exactly as
/// it would be alone. The joined meshes are kept by the pieces that they hold, since a battle shows the same few
/// combinations again and again.
/// </summary>
sealed class MovingBatches
{
    /// <summary>A larger thing is drawn alone: joining it would cost more than its draw.</summary>
    public const int MostCorners = 12000;

    /// <summary>
    /// Joined meshes that have not been drawn for this many steps are let go of, with the pieces they hold. A view counts as a step
    /// at least, as the card's copies do, so that pictures drawn without steps age them too.
    /// </summary>
    const int IdleSteps = 1200;

    /// <summary>
    /// At a change of scene, joined meshes not drawn for this many steps are let go of at once: the new scene was drawn once ahead,
    /// just before it came, and the pieces of the old one, left to age, would hold its bodies for another twenty seconds.
    /// </summary>
    const int IdleStepsAtChange = 60;

    readonly Gpu gpu;
    readonly SurfacePass surfaces;

    readonly Dictionary<(Look, bool Receives, bool Mirrored, bool CullsBack, object Kin), List<DrawItem>> groups = [];
    readonly List<List<DrawItem>> filled = [];
    readonly Dictionary<Renderer, List<DrawItem>> groupOf = [];
    readonly HashSet<List<DrawItem>> drawn = [];
    readonly Dictionary<long, List<Joined>> joined = [];
    readonly List<(Mesh Mesh, int Slot)> pieces = [];
    readonly Matrix4x4[] poses = new Matrix4x4[SkinnedRenderer.MaxBones];
    readonly List<SceneObject[]> skeletons = [];
    readonly List<int> skeletonSlots = [];
    Vertex[] vertices = [];
    BoneWeights[] skin = [];
    int[] faces = [];
    long age;
    long lastStep;
    long lastForgotten;

    public MovingBatches(Gpu gpu, SurfacePass surfaces)
    {
        (this.gpu, this.surfaces) = (gpu, surfaces);
        gpu.Cache.GivingBack += () => Forget(IdleStepsAtChange);
    }

    /// <summary>Whether a thing of the world's can be drawn with others of its material.</summary>
    public static bool Takes(in DrawItem item) => item is { Cell: null, Mesh: { } mesh } && mesh.Indices.Length <= MostCorners
        && item.Renderer.SharedMaterial is { IsDecal: false, IsSeeThrough: false, Blending: Blending.Solid or Blending.CutOut }
        && item.Renderer switch
        {
            SkinnedRenderer skin => mesh.Skin.Length > 0 && skin.Bones.Length <= SkinnedRenderer.MaxBones,
            MeshRenderer rigid => !rigid.Owner.IsStatic,
            _ => false,
        };

    /// <summary>
    /// Sorts what can be joined into groups, each in an order of its own that does not change from frame to frame, so that the same
    /// things find the same joined mesh.
    /// </summary>
    public void Group(List<DrawItem> items, bool forDepth, long step)
    {
        (age, lastStep) = (age + Math.Max(step - lastStep, 1), step);
        if (age - lastForgotten >= IdleSteps / 4)
            Forget(IdleSteps);
        Done();
        foreach (var item in items)
        {
            if (!Takes(item))
                continue;
            var material = item.Renderer.SharedMaterial;
            var isCutOut = material is { Blending: Blending.CutOut, Texture: not null };
            // The depth of a solid needs nothing of its material, so solids of any material share a draw there.
            var key = (Look.Of(forDepth && !isCutOut ? Material.Plain : material), !forDepth && item.Renderer.ReceivesShadows,
                item.Renderer.Owner.WorldMatrix.GetDeterminant() < 0, forDepth && item.Renderer is SkinnedRenderer, KinOf(item));
            if (!groups.TryGetValue(key, out var group))
                groups[key] = group = [];
            if (group.Count == 0)
                filled.Add(group);
            group.Add(item);
        }
        foreach (var group in filled)
        {
            if (group.Count < 2)
                continue;
            group.Sort(Canonical);
            foreach (var item in group)
                groupOf[item.Renderer] = group;
        }
    }

    // The parts of one body, or copies of one rigid mesh: these come in few combinations, and others would each need a mesh of
    // their own, made in the middle of a battle.
    static object KinOf(in DrawItem item) => item.Renderer is SkinnedRenderer skin ? skin.Bones : item.Mesh!;

    /// <summary>Lets go of the view's things, which may belong to a scene that is about to be left.</summary>
    public void Done()
    {
        foreach (var group in filled)
            group.Clear();
        filled.Clear();
        groupOf.Clear();
        drawn.Clear();
        pieces.Clear();
        skeletons.Clear();
    }

    /// <summary>Draws the group that holds the item, unless it has been drawn; false if the item is to be drawn alone.</summary>
    public bool Draw(in DrawItem item, in View view)
    {
        if (!groupOf.TryGetValue(item.Renderer, out var group))
            return false;
        if (drawn.Add(group))
            DrawGroup(group, view, depthCullsBackFaces: null);
        return true;
    }

    /// <summary>The same for the depth alone, as for a shadow map.</summary>
    public bool DrawDepth(in DrawItem item, in View view, bool cullsBackFaces)
    {
        if (!groupOf.TryGetValue(item.Renderer, out var group))
            return false;
        if (drawn.Add(group))
            DrawGroup(group, view, cullsBackFaces);
        return true;
    }

    // An order that does not follow the view, so that the same pieces find the same joined mesh whichever is nearest.
    static int Canonical(DrawItem a, DrawItem b)
    {
        var (skinA, skinB) = (a.Renderer as SkinnedRenderer, b.Renderer as SkinnedRenderer);
        if ((skinA is null) != (skinB is null))
            return skinA is null ? 1 : -1;
        var bySkeleton = skinA is null ? 0 : RuntimeHelpers.GetHashCode(skinA.Bones).CompareTo(RuntimeHelpers.GetHashCode(skinB!.Bones));
        return bySkeleton != 0 ? bySkeleton : RuntimeHelpers.GetHashCode(a.Mesh!).CompareTo(RuntimeHelpers.GetHashCode(b.Mesh!));
    }

    void DrawGroup(List<DrawItem> group, in View view, bool? depthCullsBackFaces)
    {
        var start = 0;
        while (start < group.Count)
        {
            var (end, slots) = Fill(group, start);
            var bounds = Bounds.Empty;
            for (var i = start; i < end; i++)
                bounds = bounds.Including(group[i].Bounds);
            var mesh = JoinedMesh();
            if (depthCullsBackFaces is { } culls)
                surfaces.DrawJoinedDepth(group[start], mesh, poses.AsSpan(0, slots), view, culls);
            else
                surfaces.DrawJoined(group[start], mesh, poses.AsSpan(0, slots), bounds, view);
            start = end;
        }
    }

    // Takes members from the start for as long as their bones fit, and writes their poses.
    (int End, int Slots) Fill(List<DrawItem> group, int start)
    {
        skeletons.Clear();
        skeletonSlots.Clear();
        pieces.Clear();
        var slots = 0;
        var end = start;
        for (; end < group.Count; end++)
        {
            var item = group[end];
            if (item.Renderer is SkinnedRenderer skin)
            {
                var known = skeletons.FindIndex(bones => ReferenceEquals(bones, skin.Bones));
                if (known < 0 && slots + skin.Bones.Length > poses.Length)
                    break;
                if (known < 0)
                {
                    skeletons.Add(skin.Bones);
                    skeletonSlots.Add(slots);
                    for (var bone = 0; bone < skin.Bones.Length; bone++)
                        poses[slots + bone] = skin.PoseOf(bone);
                    known = skeletons.Count - 1;
                    slots += skin.Bones.Length;
                }
                pieces.Add((item.Mesh!, skeletonSlots[known]));
            }
            else
            {
                if (slots == poses.Length)
                    break;
                poses[slots] = item.Renderer.Owner.WorldMatrix;
                pieces.Add((item.Mesh!, -1 - slots++));
            }
        }
        return (end, slots);
    }

    GpuMesh JoinedMesh()
    {
        var hash = 17L;
        foreach (var (mesh, slot) in pieces)
            hash = hash * 31 + mesh.GetHashCode() * 7919L + slot;
        if (!joined.TryGetValue(hash, out var known))
            joined[hash] = known = [];
        foreach (var candidate in known)
        {
            if (candidate.Holds(pieces))
            {
                candidate.LastUsed = age;
                return candidate.Mesh;
            }
        }
        var made = Join();
        known.Add(made);
        return made.Mesh;
    }

    Joined Join()
    {
        var since = FrameDiary.Now;
        var (corners, indices) = (0, 0);
        foreach (var (mesh, _) in pieces)
            (corners, indices) = (corners + mesh.VertexCount, indices + mesh.Indices.Length);
        // Only the card keeps a joined mesh, so it is put together in the same arrays each time: new ones, of some hundred kilobytes
        // a body, would be left to the collector at every new combination.
        if (vertices.Length < corners)
            (vertices, skin) = (new Vertex[corners], new BoneWeights[corners]);
        if (faces.Length < indices)
            faces = new int[indices];
        (corners, indices) = (0, 0);
        foreach (var (mesh, slot) in pieces)
        {
            mesh.CopyVerticesTo(vertices.AsSpan(corners));
            for (var i = 0; i < mesh.Indices.Length; i++)
                faces[indices + i] = mesh.Indices[i] + corners;
            for (var i = 0; i < mesh.VertexCount; i++)
                skin[corners + i] = slot < 0 ? BoneWeights.Rigid(-1 - slot) : Shifted(mesh.Skin[i], slot);
            (corners, indices) = (corners + mesh.VertexCount, indices + mesh.Indices.Length);
        }
        var joinedMesh = new GpuMesh(gpu, new(vertices, 0, corners), new(faces, 0, indices), new(skin, 0, corners));
        FrameDiary.Note("moving things joined", $"{pieces.Count} pieces", since);
        return new Joined([.. pieces], joinedMesh) { LastUsed = age };
    }

    static BoneWeights Shifted(in BoneWeights weights, int by) => weights with
    {
        Bone0 = (byte)(weights.Bone0 + by),
        Bone1 = (byte)(weights.Bone1 + by),
        Bone2 = (byte)(weights.Bone2 + by),
        Bone3 = (byte)(weights.Bone3 + by),
    };

    // What the views have stopped drawing is let go of, so that a level's pieces are not held after it.
    void Forget(int idleSteps)
    {
        lastForgotten = age;
        groups.Clear();
        foreach (var (hash, list) in joined)
        {
            list.RemoveAll(made =>
            {
                var isIdle = age - made.LastUsed >= idleSteps;
                if (isIdle)
                    made.Mesh.Dispose();
                return isIdle;
            });
            if (list.Count == 0)
                joined.Remove(hash);
        }
    }

    /// <summary>
    /// All that drawing reads of a material: a body's parts that fade each have a copy of their own, and still share a draw.
    /// </summary>
    readonly record struct Look(
        Texture? Texture, Vector2 TextureOffset, Vector2 TextureScale, Color Color, Blending Blending, float Gloss, float Metal,
        float Glow, float Bump, float Rim, float Dissolve, Color Flash, float Opacity, bool IsLit, bool TakesFog, bool IsTwoSided,
        bool IsDecal)
    {
        public static Look Of(Material material) => new(material.Texture, material.TextureOffset, material.TextureScale,
            material.Color, material.Blending, material.Gloss, material.Metal, material.Glow, material.Bump, material.Rim,
            material.Dissolve, material.Flash, material.Opacity, material.IsLit, material.TakesFog, material.IsTwoSided,
            material.IsDecal);
    }

    sealed record Joined((Mesh Mesh, int Slot)[] Pieces, GpuMesh Mesh)
    {
        public long LastUsed { get; set; }

        public bool Holds(List<(Mesh Mesh, int Slot)> others)
        {
            if (others.Count != Pieces.Length)
                return false;
            for (var i = 0; i < Pieces.Length; i++)
            {
                if (!ReferenceEquals(Pieces[i].Mesh, others[i].Mesh) || Pieces[i].Slot != others[i].Slot)
                    return false;
            }
            return true;
        }
    }
}
