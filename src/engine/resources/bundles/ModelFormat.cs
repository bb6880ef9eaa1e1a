using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Cordon.Engine;

/// <summary>
/// How an object tree lies in a binary glTF file. Nodes, meshes and pictures are standard; what glTF has no word for rides in the
/// "extras". A file can only name components that the program has described here, so it holds data and never code.
/// </summary>
public static class ModelFormat
{
    internal const string Position = "POSITION";
    internal const string Normal = "NORMAL";
    internal const string Uv = "TEXCOORD_0";
    internal const string Paint = "_PAINT";
    internal const string Finish = "_FINISH";
    internal const string ColourChannel = "BaseColor";

    static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutTextures } },
    };

    static readonly Dictionary<string, (Func<Component, JsonNode> Save, Func<JsonNode, Component> Load)> Kinds = [];

    static ModelFormat()
    {
        Describe((BoxCollider box) => (box.Centre, box.Size, box.IsTrigger),
            data => new BoxCollider { Centre = data.Centre, Size = data.Size, IsTrigger = data.IsTrigger });
        Describe((BoxSetCollider set) => set.Boxes, boxes => new BoxSetCollider { Boxes = boxes });
        Describe((Occluder occluder) => occluder.Boxes, boxes => new Occluder { Boxes = boxes });
        Describe((MeshCollider mesh) =>
            (mesh.Positions, mesh.Indices), data => new MeshCollider { Positions = data.Positions, Indices = data.Indices });
    }

    /// <summary>Lets models carry a kind of component, as the plain data that it is made from again.</summary>
    public static void Describe<T, TData>(Func<T, TData> save, Func<TData, T> load) where T : Component =>
        Kinds[typeof(T).Name] = (component => ToJson(save((T)component)), json => load(FromJson<TData>(json)));

    internal static JsonNode ToJson<T>(T value) => JsonSerializer.SerializeToNode(value, Json)!;

    internal static T FromJson<T>(JsonNode json) => json.Deserialize<T>(Json)!;

    internal static SavedComponent Save(Component component) => Kinds.TryGetValue(component.GetType().Name, out var kind)
        ? new(component.GetType().Name, kind.Save(component))
        : throw new NotSupportedException($"{component.Owner.Path} has a {component.GetType().Name}, which a bundle cannot hold.");

    internal static Component Load(SavedComponent saved) =>
        Kinds.TryGetValue(saved.Kind, out var kind)
            ? kind.Load(saved.Data) : throw new InvalidDataException($"A model has an unknown {saved.Kind}.");

    // glTF is right-handed and winds the other way round. Each of these is its own inverse.
    internal static Vector3 Mirrored(Vector3 point) => point with { Z = -point.Z };

    internal static Quaternion Mirrored(Quaternion turn) => new(-turn.X, -turn.Y, turn.Z, turn.W);

    internal static int[] Rewound(IEnumerable<int> indices) => [.. indices.Chunk(3).SelectMany(Enumerable.Reverse)];

    static void LeaveOutTextures(JsonTypeInfo type)
    {
        foreach (var property in type.Properties.Where(property => property.PropertyType == typeof(Texture)).ToList())
            type.Properties.Remove(property);
    }

    internal sealed record SavedComponent(string Kind, JsonNode Data);

    internal sealed record NodeExtras(int Layer, string Tag, bool IsActive, SavedComponent[] Components);

    /// <param name="VanishesAt">The distance from which it is no longer drawn.</param>
    internal sealed record RendererExtras(bool CastsShadows, bool ReceivesShadows, int SortingOrder, float? VanishesAt);

    internal sealed record TextureExtras(bool Tiles, bool HasMipmaps);
}
