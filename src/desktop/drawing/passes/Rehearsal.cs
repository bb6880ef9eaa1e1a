namespace Cordon.Desktop;

/// <summary>
/// Drivers finish a shader only when it is first drawn with. This draws nothing with those that a battle will suddenly need, one a
/// frame, so that the first shot and the first kill cause no hitch.
/// </summary>
sealed class Rehearsal(SurfacePass surfaces, SpritePass sprites)
{
    static readonly Mesh Nothing = new(new Vertex[3], [0, 1, 2]) { Skin = new BoneWeights[3] };

    static readonly Renderer[] Understudies =
    [
        .. ((Material[])[Material.Plain, new() { Dissolve = 1 }, new() { Blending = Blending.Alpha },
            new() { Blending = Blending.Additive }])
            .SelectMany(material => (Renderer[])[Cast(new MeshRenderer(), material), Cast(new SkinnedRenderer(), material)]),
    ];

    readonly Dictionary<(int Level, bool HasShadows), int> rehearsed = [];

    public void Continue(in View view)
    {
        var turn = rehearsed.GetValueOrDefault((Quality.Level, view.HasShadows));
        if (turn > Understudies.Length)
            return;
        rehearsed[(Quality.Level, view.HasShadows)] = turn + 1;
        if (turn < Understudies.Length)
            surfaces.Draw(new DrawItem(Understudies[turn], default, 0, Nothing), view);
        else
            sprites.AddContactShadow((SkinnedRenderer)Understudies[^1], view);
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
