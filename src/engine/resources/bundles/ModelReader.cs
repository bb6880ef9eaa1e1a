/*
 * Turns the bytes of a binary glTF file into a template that can be built many times. While the
 * file is read, the constructor makes the textures and then the materials that refer to them, and
 * the recipe methods walk the node tree, converting each mesh once. What they return are closures
 * over those results. These run later, once per copy, and only place the object and attach its
 * components, renderers and children.
 */
using static Cordon.Engine.ModelFormat;
using Gltf = SharpGLTF.Schema2;

namespace Cordon.Engine;

/// <summary>Reads a file in the <see cref="ModelFormat"/> into a template. All its copies share the meshes and materials.</summary>
sealed class ModelReader
{
    /// <summary>
    /// Kept in the file's own order, because primitives look their material up by its logical
    /// index.
    /// </summary>
    readonly Material[] materials;

    ModelReader(Gltf.ModelRoot model)
    {
        // AsOrdered leaves each texture at its image's logical index although the decoding is
        // spread over threads. MaterialOf picks by that index, so without it pictures could land
        // on the wrong materials.
        var textures = model.LogicalImages.AsParallel().AsOrdered().Select(TextureOf).ToArray();
        materials = [.. model.LogicalMaterials.Select(material => MaterialOf(material, textures))];
    }

    public static Template Read(string name, byte[] file)
    {
        var model = Gltf.ModelRoot.ParseGLB(file, new() { Validation = SharpGLTF.Validation.ValidationMode.Skip });
        // Single throws unless the scene has exactly one root node, which is what ModelWriter
        // gives it.
        return new(name, new ModelReader(model).RecipeOf(model.LogicalScenes[0].VisualChildren.Single()));
    }

    // The card keeps its own copy of a model's picture, so the decoded pixels are let go once it has one, and the file, a fraction
    // of their size, is decoded again if a copy is ever made anew.
    static Texture TextureOf(Gltf.Image image)
    {
        var file = image.Content.Content.ToArray();
        var picture = Decoded(file);
        byte[]? first = picture.Pixels;
        var extras = FromJson<TextureExtras>(image.Extras);
        // The exchange hands the first pixels out and forgets them in one step, so of two
        // simultaneous callers one gets them and the other decodes the file again.
        return new(picture.Width, picture.Height, () => Interlocked.Exchange(ref first, null) ?? Decoded(file).Pixels)
        {
            Tiles = extras.Tiles,
            HasMipmaps = extras.HasMipmaps,
            IsRepaintable = true,
        };
    }

    static Texture Decoded(byte[] file) => Texture.Decode(file) ?? throw new InvalidDataException("A model's picture cannot be read.");

    static Material MaterialOf(Gltf.Material saved, Texture[] textures)
    {
        var material = FromJson<Material>(saved.Extras);
        // The JSON in the extras leaves textures out, so the picture is joined on here through the
        // colour channel.
        if (saved.FindChannel(ColourChannel)?.Texture is { } texture)
            material.Texture = textures[texture.PrimaryImage.LogicalIndex];
        return material;
    }

    static Mesh MeshOf(Gltf.MeshPrimitive primitive)
    {
        var positions = primitive.GetVertexAccessor(Position).AsVector3Array();
        var normals = primitive.GetVertexAccessor(Normal).AsVector3Array();
        var uvs = primitive.GetVertexAccessor(Uv).AsVector2Array();
        var paints = primitive.GetVertexAccessor(Paint).AsVector4Array();
        var finishes = primitive.GetVertexAccessor(Finish).AsVector3Array();
        // The finishes set the vertex count and the other four are read at the same index, so none
        // of them may be shorter.
        var vertices = finishes.Select((finish, i) =>
            new Vertex(Mirrored(positions[i]), Mirrored(normals[i]), uvs[i], Color.From(paints[i]), finish.X, finish.Y, finish.Z));
        return new([.. vertices], Rewound(primitive.GetIndices().Select(index => (int)index)));
    }

    Action<SceneObject> RecipeOf(Gltf.Node node)
    {
        var place = node.LocalTransform.GetDecomposed();
        var extras = FromJson<NodeExtras>(node.Extras);
        var renderers = node.Mesh?.Primitives.Select(RecipeOf).ToList() ?? [];
        var children = node.VisualChildren.Select(child => (child.Name, Build: RecipeOf(child))).ToList();
        return built =>
        {
            (built.LocalScale, built.LocalRotation, built.LocalPosition) =
                (place.Scale, Mirrored(place.Rotation), Mirrored(place.Translation));
            (built.Layer, built.Tag) = (extras.Layer, extras.Tag);
            // Placement, layer, tag and active state are set first, so components and children
            // find them in place when they are added.
            built.SetActive(extras.IsActive);
            renderers.ForEach(add => add(built));
            // Loaded anew in each run, so copies get component objects of their own, and an
            // unknown kind throws when a copy is built, not when the file is read.
            Array.ForEach(extras.Components, component => built.Add(Load(component)));
            children.ForEach(child => child.Build(built.AddChild(child.Name ?? "")));
        };
    }

    Action<SceneObject> RecipeOf(Gltf.MeshPrimitive primitive)
    {
        // Made outside the closure, which is what lets all copies share one mesh and material.
        var (mesh, material, extras) =
            (MeshOf(primitive), materials[primitive.Material.LogicalIndex], FromJson<RendererExtras>(primitive.Extras));
        return built => built.Add(new MeshRenderer
        {
            Mesh = mesh,
            SharedMaterial = material,
            CastsShadows = extras.CastsShadows,
            ReceivesShadows = extras.ReceivesShadows,
            SortingOrder = extras.SortingOrder,
            Details = extras.VanishesAt is { } distance ? [new(distance, null)] : [],
        });
    }
}
