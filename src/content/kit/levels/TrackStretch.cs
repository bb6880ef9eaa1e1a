namespace Cordon.Content.Kit;

/// <summary>The land beside an endless track, built along z about the origin. It is only seen: it stops neither shots nor bodies.</summary>
public sealed class TrackStretch(string name, Action<Scenery> build)
{
    /// <summary>At least half of this lies ahead of the origin and half behind, which is further than the fog lets anyone see.</summary>
    public const float Length = 400;

    const float DrawDistance = 150;

    internal Scenery Built => field ??= Build();

    internal Template Moving(float speed) => new(name, root =>
    {
        Built.AddMeshesTo(root);
        foreach (var part in root.GetAllBelow<MeshRenderer>().Where(part => part.Details.Length == 0 && part.Mesh!.Bounds.Size.Z < DrawDistance))
            part.Details = [new DetailLevel(DrawDistance, null)];
        Built.AddFixturesTo(root);
        root.Add(new TrackInfo { middlePoint = root, moveSpeed = speed });
    });

    Scenery Build()
    {
        var scenery = new Scenery(seed: name.Length);
        build(scenery);
        return scenery;
    }
}
