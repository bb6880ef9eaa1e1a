namespace Cordon.Desktop;

/// <summary>
/// Drivers finish a shader only when it is first drawn with. This draws nothing with those that a battle will suddenly need, one a
/// frame, so that the first shot and the first kill cause no hitch: first a few plain materials, then those of whatever has been
/// made ahead of need (the pool's effects, the bodies that enemies leave, the guns that skills lend), which are sent to the card
/// before they are ever shown.
/// </summary>
sealed class Rehearsal(Gpu gpu, SurfacePass surfaces, SpritePass sprites)
{
    static readonly Mesh Nothing = new(new Vertex[3], [0, 1, 2]) { Skin = new BoneWeights[3] };
    static readonly Matrix4x4[] OnePose = [Matrix4x4.Identity];

    static readonly Renderer[] Understudies =
    [
        .. ((Material[])[Material.Plain, new() { Dissolve = 1 }, new() { Blending = Blending.Alpha },
            new() { Blending = Blending.Additive }])
            .SelectMany(material => (Renderer[])[Cast(new MeshRenderer(), material), Cast(new SkinnedRenderer(), material)]),
    ];

    readonly Dictionary<(int Level, bool HasShadows), int> rehearsed = [];
    readonly HashSet<object> drawnKeys = [];
    readonly Queue<ModelRenderer> joinedNext = [];

    /// <summary>
    /// Forgets what was rehearsed with the shaders of the levels above the given one, which are being deleted; the ways of drawing
    /// are not kept by level, so all of them are rehearsed again.
    /// </summary>
    public void ForgetAbove(int level)
    {
        // A plain walk, for the reason that the surfaces' shaders are let go of by one.
        foreach (var (key, _) in rehearsed)
        {
            if (key.Level > level)
                rehearsed.Remove(key);
        }
        drawnKeys.Clear();
    }

    public void Continue(in View view)
    {
        var turn = rehearsed.GetValueOrDefault((Quality.Level, view.HasShadows));
        if (turn > Understudies.Length)
        {
            RehearseNewcomer(view);
            return;
        }
        rehearsed[(Quality.Level, view.HasShadows)] = turn + 1;
        if (turn < Understudies.Length)
            surfaces.Draw(new DrawItem(Understudies[turn], default, 0, Nothing), view);
        else
            sprites.AddContactShadow((SkinnedRenderer)Understudies[^1], view);
    }

    // One whose way of drawing has not been drawn with yet, if there is one; the others are passed over at no cost.
    void RehearseNewcomer(in View view)
    {
        while (joinedNext.TryDequeue(out var joined))
        {
            if (!joined.Owner.Exists())
                continue;
            var since = FrameDiary.Now;
            surfaces.DrawJoined(new DrawItem(joined, default, 0, Nothing), gpu.Cache.Of(Nothing), OnePose, default, view);
            FrameDiary.Note("rehearsed", $"{joined.Owner.Name} joined", since);
            return;
        }
        while (gpu.Cache.Newcomers.TryDequeue(out var newcomer))
        {
            if (!newcomer.Owner.Exists())
                continue;
            var item = new DrawItem(newcomer, default, 0, Nothing);
            // A moving thing may also be drawn joined with others of its material, which is the skinned way of drawing.
            if (newcomer is MeshRenderer && MovingBatches.Takes(item)
                && drawnKeys.Add((SurfacePass.KeyOf(item, view, isJoined: true), view.HasShadows)))
                joinedNext.Enqueue(newcomer);
            if (!drawnKeys.Add((SurfacePass.KeyOf(item, view), view.HasShadows)))
                continue;
            var since = FrameDiary.Now;
            surfaces.Draw(item, view);
            FrameDiary.Note("rehearsed", newcomer.Owner.Name, since);
            return;
        }
    }

    static Renderer Cast(Renderer renderer, Material material)
    {
        renderer.SharedMaterial = material;
        var owner = new SceneObject("Understudy");
        if (renderer is SkinnedRenderer skin)
            owner.Add(skin).Bind(owner);
        else
            owner.Add(renderer);
        return renderer;
    }
}
