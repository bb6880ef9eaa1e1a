namespace Cordon.Content.Kit;

public sealed partial class Scenery
{
    const float FineDetailDistance = 38;

    readonly Lock baking = new();

    /// <summary>The side, in metres, of the squares that the meshes are cut into.</summary>
    public float ChunkSize { get; init; } = 36;

    /// <summary>The finished meshes. Nothing can be added once they have been asked for.</summary>
    public IReadOnlyList<(Mesh Mesh, Material Material, string Tag)> Meshes
    {
        get
        {
            // A load that was superseded may still be baking on its worker when the next one asks.
            lock (baking)
                return field ??= BakeMeshes();
        }
    }

    /// <summary>A template for a piece that moves or is switched, such as a door: the same kit, built about its own origin.</summary>
    public static Template Piece(string name, Action<Scenery> build)
    {
        var built = new Lazy<Scenery>(() =>
        {
            var scenery = new Scenery(seed: name.Length);
            build(scenery);
            return scenery;
        });
        return new Template(name, root => built.Value.AddAllTo(root));
    }

    public static WalkMesh BakeWalkMesh(params Scenery[] parts)
    {
        var builder = new WalkMeshBuilder();
        foreach (var part in parts)
        {
            part.walkways.ForEach(corners => builder.AddFloor(corners));
            part.blockers.ForEach(box => builder.AddBlocker(box));
        }
        return builder.Bake();
    }

    public void AddAllTo(SceneObject root)
    {
        AddMeshesTo(root);
        AddCollidersTo(root);
        AddFixturesTo(root);
    }

    public void AddMeshesTo(SceneObject root)
    {
        foreach (var (mesh, material, tag) in Meshes)
        {
            var renderer = root.AddChild(material.Name).AddMesh(mesh, material);
            bool isFine = material == Finishes.Fine.Material;
            renderer.Owner.Tag = tag;
            renderer.CastsShadows =
                !(isFine || material.IsSeeThrough || material.IsDecal || Finishes.IsBackdrop(material) || IsFloor(mesh));
            renderer.Details = isFine ? [new DetailLevel(FineDetailDistance, null)] : [];
        }
    }

    public void AddCollidersTo(SceneObject root)
    {
        foreach (var kind in colliders.GroupBy(collider => collider.Surface, collider => collider.Box))
        {
            var holder = root.AddChild($"{root.Name} {kind.Key}");
            holder.Layer = Layers.Ground;
            holder.Add(new BoxSetCollider { Boxes = [.. kind] });
            holder.Add(new Surface { curSurfaceType = kind.Key });
        }
        if (occluders.Count > 0)
            root.AddChild("Occluders").Add(new Occluder { Boxes = [.. occluders] });
    }

    public void AddFixturesTo(SceneObject root) => fixtures.ForEach(add => add(root));

    static bool IsFloor(Mesh mesh) => mesh.Bounds.Size.Y < 0.3f && mesh.Vertices[0].Normal.Y > 0;

    List<(Mesh, Material, string)> BakeMeshes()
    {
        shaded.ForEach(ShadeFoot);
        Signs.Fit();
        float[] floorHeights = [.. grounds.Select(ground => ground.Y).Distinct()];
        foreach (var (material, layer) in layers)
        {
            if (material.Blending == Blending.Solid)
                layer.Mesh.Repaint(vertex => Weathered(vertex, floorHeights));
        }
        var fine = Finishes.Fine.Material;
        var clutter = layers.Remove(Finishes.Clutter.Material, out var loose) ? loose.Mesh.Build(fine.Name) : null;
        var small = layers.Remove(fine, out var smalls) ? smalls.Mesh.Build(fine.Name) : null;
        var baked = layers.SelectMany(pair => Pieces(pair.Value.Mesh.Build(pair.Key.Name), pair.Key, "")).ToList();
        // Low draws the small things without the clutter; the others draw both as one, in no more draws than the small things alone.
        if (small is not null)
        {
            baked.AddRange(clutter is null ? Pieces(small, fine, "")
                : Pieces(small, fine, SceneryQuality.UnclutteredTag, SceneryQuality.UnclutteredPieceSize));
        }
        if (clutter is not null)
            baked.AddRange(Pieces(small is null ? clutter : new MeshBuilder().Add(small).Add(clutter).Build(fine.Name), fine,
                SceneryQuality.ClutterTag));
        layers.Clear();
        return baked;
    }

    IEnumerable<(Mesh, Material, string)> Pieces(Mesh whole, Material material, string tag, float? size = null) =>
        (Finishes.IsBackdrop(material) ? [whole] : Chunks.Split(whole, size ?? ChunkSize)).Select(mesh => (mesh, material, tag));

    /// <summary>Broad blotches hide the repeat of a texture, and upright faces darken towards the floor they stand on.</summary>
    static Color Weathered(Vertex vertex, float[] floorHeights)
    {
        const float AtFoot = 0.7f;
        float brightness = 0.84f + 0.26f * Noise.Smooth(vertex.Position * 0.23f);
        foreach (float floor in floorHeights)
        {
            if (MathF.Abs(vertex.Normal.Y) < 0.5f && MathF.Abs(vertex.Position.Y - floor) < 0.02f)
                return vertex.Color * (brightness * AtFoot);
        }
        return vertex.Color * brightness;
    }

    /// <summary>Lays a soft dark skirt on the floor round a box, and a dark patch under it.</summary>
    void ShadeFoot(OrientedBox box)
    {
        const float Darkness = 0.5f, Lift = 0.012f;
        var foot = box.Centre - Vector3.UnitY * box.Size.Y / 2;
        if (box.Rotation.Turn(Vector3.UnitY).Y < 0.99f || GroundNear(foot) is not { } floor)
            return;
        float spread = Math.Clamp(box.Size.Y * 0.4f, 0.2f, 0.9f);
        var mesh = Draw(Finishes.Shade);
        int first = mesh.VertexCount;
        foreach (var corner in (Vector3[])[new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1)])
        {
            AddCorner(corner * Vector3.Max(box.Size / 2 - new Vector3(0.1f), Vector3.Zero), Darkness);
            AddCorner(corner * (box.Size / 2 + new Vector3(spread)), 0);
        }
        for (int side = 0; side < 4; side++)
        {
            int here = first + 2 * side, next = first + 2 * ((side + 1) % 4);
            mesh.AddTriangle(here, here + 1, next + 1);
            mesh.AddTriangle(here, next + 1, next);
        }
        if (MathF.Min(box.Size.X, box.Size.Z) < 4)
        {
            mesh.AddTriangle(first, first + 2, first + 4);
            mesh.AddTriangle(first, first + 4, first + 6);
        }

        void AddCorner(Vector3 offset, float alpha) =>
            mesh.Paint(Color.Grey(0, alpha)).AddVertex(foot with { Y = floor + Lift } + box.Rotation.Turn(offset), Vector3.UnitY, default);
    }
}
