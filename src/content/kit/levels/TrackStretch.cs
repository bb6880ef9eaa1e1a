namespace Cordon.Content.Kit;

/// <summary>The land beside an endless track, built along z about the origin. It is only seen: it stops neither shots nor bodies.</summary>
public sealed class TrackStretch(string name, Action<Scenery> build)
{
    /// <summary>At least half of this lies ahead of the origin and half behind, which is further than the fog lets anyone see.</summary>
    public const float Length = 400;

    const float DrawDistance = 150;

    /// <summary>Wide enough to hold both sides of the line, which are always in view together.</summary>
    const float ChunkSize = 80;

    readonly Lazy<Scenery> built = new(() => Build(name, build));

    internal Scenery Built => built.Value;

    internal Template Moving(float speed) => new(name, root =>
    {
        Built.AddMeshesTo(root);
        foreach (var part in root.GetAllBelow<MeshRenderer>().Where(IsAlwaysDrawnChunk))
            part.Details = [new DetailLevel(DrawDistance, null)];
        Built.AddFixturesTo(root);
        // It is really the air that moves: smoke stays above its fire.
        root.GetAllBelow<ParticleEmitter>().ForEach(emitter => emitter.Style = emitter.Style with { FollowsEmitter = true });
        root.Add(new TrackInfo { middlePoint = root, moveSpeed = speed });
    });

    static bool IsAlwaysDrawnChunk(MeshRenderer part) => part.Details.Length == 0 && part.Mesh!.Bounds.Size.Z < DrawDistance;

    static Scenery Build(string name, Action<Scenery> build)
    {
        var scenery = new Scenery(seed: name.Length) { ChunkSize = ChunkSize };
        build(scenery);
        return scenery;
    }
}
