/*
 * Packs an object tree into the bytes of a binary glTF file that ModelReader can turn back into a
 * template. The constructor first encodes the pictures, then AddNode descends from the root,
 * storing each object's placement and extras and turning its visible meshes into primitives.
 * Buffers, materials and images all collect in the one model, which is serialised at the end. An
 * instance serves a single Write. Whatever the format cannot express throws instead of being
 * dropped silently, apart from renderers that would draw nothing.
 */
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Transforms;
using static Cordon.Engine.ModelFormat;
using Gltf = SharpGLTF.Schema2;

namespace Cordon.Engine;

/// <summary>Writes an object tree in the <see cref="ModelFormat"/>.</summary>
sealed class ModelWriter
{
    readonly Gltf.ModelRoot model = Gltf.ModelRoot.CreateModel();
    readonly Dictionary<Material, Gltf.Material> materials = [];
    /// <summary>
    /// PNG bytes by texture, complete before the first node is added. MaterialFor indexes it
    /// without a check, so it must cover the texture of each renderer that is written.
    /// </summary>
    readonly Dictionary<Texture, byte[]> pictures;

    // Painting and encoding the pictures is most of the work, so it is spread over the processors first.
    ModelWriter(SceneObject root) => pictures = root.GetAllBelow<Renderer>(includeHidden: true)
        .Select(renderer => renderer.SharedMaterial.Texture).OfType<Texture>().Distinct()
        .AsParallel().Select(texture => (texture, texture.EncodePng())).ToDictionary();

    public static byte[] Write(SceneObject root)
    {
        var writer = new ModelWriter(root);
        writer.AddNode(writer.model.UseScene(0), root);
        return [.. writer.model.WriteGLB(new() { Validation = SharpGLTF.Validation.ValidationMode.Skip })];
    }

    /// <summary>
    /// Only vanishing fits in the extras. No details give null, and a single entry without a mesh
    /// at distance 80 gives 80, which the reader turns back into that same entry; a coarser mesh or
    /// a second entry throws.
    /// </summary>
    static float? VanishingDistance(MeshRenderer renderer) => renderer.Details switch
    {
        [] => null,
        [{ Mesh: null } last] => last.FromDistance,
        _ => throw new NotSupportedException($"{renderer.Owner.Path} has coarser meshes, which a bundle cannot hold."),
    };

    void AddNode(Gltf.IVisualNodeContainer parent, SceneObject source)
    {
        var node = parent.CreateNode(source.Name);
        // Position and rotation are mirrored along Z, so (1, 2, 3) is stored as (1, 2, -3). Scale
        // is the same in both systems.
        node.LocalTransform = new AffineTransform(source.LocalScale, Mirrored(source.LocalRotation), Mirrored(source.LocalPosition));
        var others = source.Components.Where(component => component is not MeshRenderer);
        node.Extras = ToJson(new NodeExtras(source.Layer, source.Tag, source.IsActive, [.. others.Select(Save)]));
        // Several renderers on one object become primitives of one mesh. The mesh is created only
        // when the first is found, so an object that draws nothing has none.
        foreach (var renderer in source.Components.OfType<MeshRenderer>()
            .Where(renderer => renderer is { Enabled: true, Mesh.TriangleCount: > 0 }))
            AddPrimitive((node.Mesh ??= model.CreateMesh(source.Name)).CreatePrimitive(), renderer);
        foreach (var child in source.Children)
            AddNode(node, child);
    }

    void AddPrimitive(Gltf.MeshPrimitive primitive, MeshRenderer renderer)
    {
        var vertices = renderer.Mesh!.Vertices;
        Add(Position, AttributeFormat.Float3, vertex => Mirrored(vertex.Position));
        Add(Normal, AttributeFormat.Float3, vertex => Mirrored(vertex.Normal));
        Add(Uv, AttributeFormat.Float2, vertex => vertex.Uv);
        Add(Paint, AttributeFormat.Float4, vertex => vertex.Color.Rgba);
        Add(Finish, AttributeFormat.Float3, vertex => new Vector3(vertex.Glow, vertex.Gloss, vertex.Metal));

        // Mirroring turns each triangle inside out, so its corners are reversed to face the right
        // way: 0, 1, 2 becomes 2, 1, 0.
        int[] indices = Rewound(renderer.Mesh.Indices);
        var triangles = model.CreateAccessor();
        triangles.SetIndexData(View(indices, Gltf.BufferMode.ELEMENT_ARRAY_BUFFER), 0, indices.Length, Gltf.IndexEncodingType.UNSIGNED_INT);
        primitive.SetIndexAccessor(triangles);
        primitive.Material = MaterialFor(renderer.SharedMaterial);
        primitive.Extras =
            ToJson(new RendererExtras(renderer.CastsShadows, renderer.ReceivesShadows, renderer.SortingOrder, VanishingDistance(renderer)));

        // Each attribute gets a buffer of its own, tightly packed from offset 0, so the size of T
        // must match the format: a Vector3 is 12 bytes, as is Float3.
        void Add<T>(string attribute, AttributeFormat format, Converter<Vertex, T> read) where T : unmanaged
        {
            var accessor = model.CreateAccessor();
            accessor.SetVertexData(View(Array.ConvertAll(vertices, read), Gltf.BufferMode.ARRAY_BUFFER), 0, vertices.Length, format);
            primitive.SetVertexAccessor(attribute, accessor);
        }
    }

    Gltf.BufferView View<T>(T[] values, Gltf.BufferMode use) where T : unmanaged =>
        model.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: use);

    /// <summary>
    /// Looks the material up before making it, so renderers that share one still share it after
    /// reading.
    /// </summary>
    Gltf.Material MaterialFor(Material source)
    {
        if (materials.TryGetValue(source, out var known))
            return known;

        var material = materials[source] = model.CreateMaterial(source.Name);
        // Creates the colour channel that SetTexture needs further down; without it FindChannel
        // would have nothing to return.
        material.InitializePBRMetallicRoughness();
        material.Extras = ToJson(source);
        if (source.Texture is { } texture)
        {
            var image = model.UseImage(pictures[texture]);
            image.Extras = ToJson(new TextureExtras(texture.Tiles, texture.HasMipmaps));
            material.FindChannel(ColourChannel)!.Value.SetTexture(0, image);
        }

        return material;
    }
}
